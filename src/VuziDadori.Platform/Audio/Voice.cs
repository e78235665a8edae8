namespace VuziDadori.Platform.Audio;

/// <summary>One playing of a clip. Its source changes it, and the output follows.</summary>
public sealed class Voice(AudioClip clip, bool loops)
{
    public AudioClip Clip => clip;

    public bool Loops => loops;

    public float Volume { get; set; } = 1;

    /// <summary>Silent, and keeping its place.</summary>
    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }
}
