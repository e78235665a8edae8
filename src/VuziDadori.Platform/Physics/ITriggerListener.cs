namespace VuziDadori.Platform.Physics;

/// <summary>A behaviour that is told what the <see cref="Trigger"/> on its node meets.</summary>
public interface ITriggerListener
{
    /// <summary>An overlap has begun, or one of the two was enabled inside the other.</summary>
    void OnTriggerEnter(Trigger other);

    /// <summary>The overlap has ended, or the other was disabled, hidden or destroyed.</summary>
    void OnTriggerExit(Trigger other) { }
}
