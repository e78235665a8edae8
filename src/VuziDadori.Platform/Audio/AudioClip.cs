namespace VuziDadori.Platform.Audio;

/// <summary>A mono sound. Its samples are made when first asked for, so a game that nobody hears never pays for them.</summary>
public sealed class AudioClip(string name, Func<float[]> make)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(make);

    public string Name => name;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>From -1 to 1. Any thread may ask; the first waits while they are made.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
