using VuziDadori.Platform.Audio;

namespace VuziDadori.Driver;

/// <summary>A sound output that remembers what was played, and never synthesises any of it.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>Every clip that was started, in order.</summary>
    public IEnumerable<AudioClip> Played => Voices.Select(voice => voice.Clip);

    /// <summary>The clip's voice, if it was started and has been neither stopped nor cut.</summary>
    public Voice? Playing(AudioClip clip) => Voices.LastOrDefault(voice => voice.Clip == clip && !voice.IsStopped);

    public void Prepare(AudioClip clip) { }

    public void Start(Voice voice) => Voices.Add(voice);
}
