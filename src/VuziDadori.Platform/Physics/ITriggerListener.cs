namespace VuziDadori.Platform.Physics;

/// <summary>A behaviour that is told what the <see cref="Trigger"/> on its node meets.</summary>
public interface ITriggerListener
{
    /// <summary>An overlap has begun, or one of the two was enabled inside the other.</summary>
    void OnTriggerEnter(Trigger other);

    /// <summary>The overlap has ended.</summary>
    void OnTriggerExit(Trigger other) { }

    /// <summary>The other was disabled, hidden or destroyed during the overlap. To most listeners that is an exit too.</summary>
    void OnTriggerVanish(Trigger other) => OnTriggerExit(other);
}
