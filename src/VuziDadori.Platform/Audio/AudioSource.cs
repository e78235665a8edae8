using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Audio;

/// <summary>Plays one clip at a time. It hushes while the app is paused, and stops when its node is hidden or destroyed.</summary>
public sealed class AudioSource : Behaviour
{
    Voice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }

    /// <summary>Plays whenever its node comes into view.</summary>
    public bool PlayOnEnable { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Plays the clip from its start, cutting whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;
        voice = new Voice(Clip, Loop) { Volume = Volume, IsPaused = IsHushed };
        Runtime.Host.Audio.Start(voice);
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    bool IsHushed => Runtime.IsPaused && Stage == Runtime.Game;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnPause(bool paused) => voice?.IsPaused = IsHushed;
}
