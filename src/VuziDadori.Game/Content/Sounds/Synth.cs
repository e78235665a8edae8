using VuziDadori.Platform.Audio;

namespace VuziDadori.Game.Content.Sounds;

/// <summary>The parts that instruments are made of. Times are in seconds from the note's start.</summary>
static class Synth
{
    const float Tick = 1f / AudioClip.SampleRate;

    public static int Count(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>Samples a wave inside an envelope that starts and ends in silence, so that no note can click.</summary>
    public static float[] Note(float seconds, Func<float, float> wave, float attack = 0.003f, float release = 0.03f)
    {
        var samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = wave(i * Tick) * Rise(i * Tick, attack) * Rise((samples.Length - 1 - i) * Tick, release);
        return samples;
    }

    /// <summary>Climbs smoothly from 0 to 1 in the given time.</summary>
    public static float Rise(float time, float seconds)
    {
        float share = Math.Clamp(time / seconds, 0, 1);
        return share * share * (3 - 2 * share);
    }

    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    public static float Sine(float cycles) => MathF.Sin(cycles % 1 * MathF.Tau);

    /// <summary>The cycles so far of a pitch that slides from one frequency towards another.</summary>
    public static float Glide(float time, float from, float to, float seconds) =>
        to * time + (from - to) * seconds * (1 - Decay(time, seconds));

    /// <summary>A fresh stream of noise that gives its next sample, filtered to a band round the frequency asked for.</summary>
    public static Func<float, float> Noise(float width)
    {
        uint state = 0x9E3779B9;
        float low = 0,
            band = 0,
            hiss = 0;
        return hertz =>
        {
            state = state * 1664525 + 1013904223;
            float tuning = 2 * MathF.Sin(MathF.PI * hertz * Tick);
            low += tuning * band;
            band += tuning * ((int)state / (float)int.MaxValue - low - width * band);
            return hiss = float.Lerp(hiss, band, 0.45f);
        };
    }
}
