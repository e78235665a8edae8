namespace VuziDadori.Platform.Audio;

/// <summary>Where sound goes. Neither call makes the game wait.</summary>
public interface IAudioOutput
{
    /// <summary>Says that the clip may be played soon.</summary>
    void Prepare(AudioClip clip);

    void Start(Voice voice);
}

/// <summary>The output of a machine without a sound device.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public void Prepare(AudioClip clip) { }

    public void Start(Voice voice) { }
}
