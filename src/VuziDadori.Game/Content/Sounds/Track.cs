using VuziDadori.Platform.Audio;

namespace VuziDadori.Game.Content.Sounds;

/// <summary>A length of silence that notes are laid on. In a loop, whatever runs past the end comes in at the start.</summary>
sealed class Track(float seconds, bool loops = false)
{
    const float FadeOutSeconds = 0.06f;
    const float EchoFeedback = 0.7f;
    const float EchoDamping = 0.35f;

    // Lengths in samples with no common factor, so that the echoes blur into a room instead of ringing.
    static readonly int[] EchoLengths = [1277, 1559, 1867, 2131, 2473];

    readonly float[] samples = new float[Synth.Count(seconds)];
    readonly Dictionary<(Instrument, float Hertz, float Seconds), float[]> notes = [];

    public Track Add(float at, float[] note, float gain = 1)
    {
        int start = Synth.Count(at);
        int length = loops ? note.Length : Math.Min(note.Length, samples.Length - start);
        for (int i = 0; i < length; i++)
            samples[(start + i) % samples.Length] += note[i] * gain;
        return this;
    }

    /// <summary>Plays a phrase (see <see cref="Notation"/>), each of whose steps lasts <paramref name="step"/> seconds.</summary>
    public Track Play(Instrument instrument, string phrase, float step, float at = 0, float gain = 1)
    {
        foreach (var note in Notation.Read(phrase))
        {
            var key = (instrument, note.Hertz, note.Steps * step);
            if (!notes.TryGetValue(key, out var sound))
                notes[key] = sound = instrument(note.Hertz, note.Steps * step);
            Add(at + note.Step * step, sound, gain);
        }
        return this;
    }

    /// <summary>Puts the track in a room, and scales it so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak, float room = 0.12f)
    {
        float[] mix = [.. samples];
        foreach (int length in EchoLengths)
            AddEcho(mix, new float[length], room / 2);
        float scale = peak / mix.Max(Math.Abs);
        for (int i = 0; i < mix.Length; i++)
            mix[i] *= loops ? scale : scale * Synth.Rise((mix.Length - 1f - i) / AudioClip.SampleRate, FadeOutSeconds);
        return mix;
    }

    // A loop is heard through once beforehand, so that its end is already ringing in the room when it begins.
    void AddEcho(float[] mix, float[] line, float gain)
    {
        float dulled = 0;
        int head = 0;
        for (int i = loops ? -samples.Length : 0; i < samples.Length; i++)
        {
            dulled = float.Lerp(dulled, line[head], EchoDamping);
            line[head] = samples[i < 0 ? i + samples.Length : i] + dulled * EchoFeedback;
            if (++head == line.Length)
                head = 0;
            if (i >= 0)
                mix[i] += dulled * gain;
        }
    }
}
