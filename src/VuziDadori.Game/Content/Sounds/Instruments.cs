/*
 * Synthesises notes as arrays of samples. Each instrument describes a wave as a function of time
 * and gives it to Synth.Note, which samples it in order and shapes its start and end. Those that
 * fit the Instrument delegate can be played from a phrase by Track.Play, which reuses a rendered
 * note for the same instrument, pitch and length. Shaker and Whoosh have other parameters and go
 * through Track.Add instead.
 */
using static VuziDadori.Game.Content.Sounds.Synth;

namespace VuziDadori.Game.Content.Sounds;

/// <summary>Makes one note of a pitch and a length. Struck instruments ring out whatever the length.</summary>
delegate float[] Instrument(float hertz, float seconds);

/// <summary>The village band.</summary>
static class Instruments
{
    /// <summary>
    /// Each pair is an overtone's multiple of the pitch and its strength: at 440 Hz the marimba's
    /// second pair sounds at about 1751 Hz with a level of 0.34.
    /// </summary>
    public static readonly Instrument Marimba = Struck(0.17f, (1, 1), (3.98f, 0.34f), (9.2f, 0.07f));
    public static readonly Instrument Kalimba = Struck(0.26f, (1, 1), (2, 0.16f), (5.9f, 0.12f));
    public static readonly Instrument Bell = Struck(0.22f, (1, 1), (2, 0.4f), (3.01f, 0.22f), (5.4f, 0.1f));
    public static readonly Instrument WoodBlock = Struck(0.018f, (1, 1), (2.6f, 0.5f), (4.3f, 0.2f));
    public static readonly Instrument Strum = Struck(0.13f, (1, 1), (2, 0.6f), (3, 0.4f), (4, 0.22f), (5, 0.12f));

    public static float[] Flute(float hertz, float seconds)
    {
        // Noise keeps its filter state from sample to sample, so each note makes its own stream
        // and calls it once per sample.
        var breath = Noise(0.5f);
        return Note(
            seconds + 0.04f,
            time =>
            {
                // This counts cycles, not hertz, so the pitch can slide up from 2.5% flat without
                // a jump in the wave. The overtones use multiples of the same count and slide
                // along with it.
                float cycles = Glide(time, hertz * 0.975f, hertz, 0.03f) + Vibrato(time, hertz);
                float tone = Sine(cycles) + 0.16f * Sine(2 * cycles) + 0.09f * Sine(3 * cycles);
                return tone * (0.75f + 0.25f * Decay(time, 0.2f))
                    + breath(hertz * 2) * (0.05f + 0.25f * Decay(time, 0.04f));
            },
            attack: 0.03f,
            release: 0.08f
        );
    }

    public static float[] Horn(float hertz, float seconds) =>
        Note(
            seconds + 0.05f,
            time =>
            {
                float cycles = Glide(time, hertz * 0.96f, hertz, 0.025f) + Vibrato(time, hertz);
                // The sine shifts its own phase, which adds overtones. The depth swells in over
                // 0.05 seconds, then eases towards 0.18 cycles, so the note starts bright and
                // mellows.
                return Sine(cycles + 0.3f * Rise(time, 0.05f) * (0.6f + 0.4f * Decay(time, 0.3f)) * Sine(cycles));
            },
            attack: 0.02f,
            release: 0.09f
        );

    // The overtones carry the line on speakers too small for its fundamental.
    public static float[] Bass(float hertz, float seconds) =>
        Note(
            seconds,
            time =>
                Sine(hertz * time) * Decay(time, 0.5f)
                + 0.55f * Sine(2 * hertz * time) * Decay(time, 0.22f)
                + 0.3f * Sine(3 * hertz * time) * Decay(time, 0.1f),
            attack: 0.006f,
            release: 0.06f
        );

    public static float[] Drum(float hertz, float seconds)
    {
        var slap = Noise(1);
        // Low drums ring longer: 55 Hz gives about 0.18 seconds and 262 Hz about 0.05. The note
        // lasts five times that, by when the tone has decayed to under 1%.
        float ring = 9 / hertz + 0.02f;
        return Note(
            ring * 5,
            time =>
                Sine(Glide(time, hertz * 1.9f, hertz, 0.014f)) * Decay(time, ring)
                + slap(hertz * 7) * 0.7f * Decay(time, 0.012f)
        );
    }

    /// <summary>
    /// Ignores the length asked for: 0.16 seconds is four decay times.
    /// </summary>
    public static float[] Bubble(float hertz, float seconds) =>
        Note(0.16f, time => Sine(Glide(time, hertz * 0.45f, hertz, 0.025f)) * Decay(time, 0.04f));

    /// <summary>A referee's whistle: the pea rattles both its pitch and its loudness.</summary>
    public static float[] Whistle(float hertz, float seconds)
    {
        // The wobble of 0.3 cycles, 34 times a second, swings the pitch by up to about 64 Hz
        // either way.
        var breath = Noise(0.4f);
        return Note(
            seconds,
            time =>
                Sine(Glide(time, hertz * 0.85f, hertz, 0.02f) + 0.3f * Sine(34 * time))
                    * (0.8f + 0.2f * Sine(34 * time))
                + 0.2f * breath(hertz),
            attack: 0.015f,
            release: 0.05f
        );
    }

    public static float[] Shaker()
    {
        var beads = Noise(0.6f);
        return Note(0.1f, time => beads(6200) * Decay(time, 0.022f), attack: 0.012f);
    }

    public static float[] Whoosh(float seconds, float from, float to)
    {
        var air = Noise(0.35f);
        // Attack and release together fill the whole length, so the whoosh peaks at 65% of it.
        return Note(seconds, time => air(float.Lerp(from, to, time / seconds)), seconds * 0.65f, seconds * 0.35f);
    }

    /// <summary>
    /// An offset in cycles. Scaling by the pitch keeps the swing at about 0.6% on high and low
    /// notes alike, and the slow rise leaves short notes almost steady.
    /// </summary>
    static float Vibrato(float time, float hertz) => hertz * 0.00018f * Rise(time, 0.4f) * Sine(5.2f * time);

    // The higher an overtone, the sooner it dies. Those too high to sample cleanly are left out.
    static Instrument Struck(float ring, params (float Ratio, float Level)[] overtones) =>
        (hertz, _) =>
            Note(
                ring * 6,
                time =>
                {
                    float sum = 0;
                    // For the bell's 5.4 overtone, C7 (2093 Hz) gives about 11300 Hz and is kept,
                    // while E7 (2637 Hz) gives about 14240 and is skipped.
                    foreach (var (ratio, level) in overtones)
                        if (hertz * ratio < 12000)
                            sum += level * Sine(hertz * ratio * time) * Decay(time, ring / (0.5f + ratio / 2));
                    return sum;
                },
                attack: 0.002f
            );
}
