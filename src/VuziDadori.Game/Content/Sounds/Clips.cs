/*
 * Defines each sound as a name and a function that renders its samples. A render lays notes and
 * noises on a Track of fixed length, then Finish adds the room and scales the loudest sample to
 * the given peak. That peak sets how loud a clip is against the others, while the gains only
 * balance the parts within it. One-shot sounds and loops are gathered in separate lists at the
 * end.
 */
using VuziDadori.Platform.Audio;
using static VuziDadori.Game.Content.Sounds.Instruments;

namespace VuziDadori.Game.Content.Sounds;

/// <summary>Every sound of the game. The effects keep to the tune's key, so that they never clash with it.</summary>
public static class Clips
{
    /// <summary>
    /// Both notes start together, and the faint room keeps the sound short and dry.
    /// </summary>
    public static readonly AudioClip Click = new(
        "click",
        () =>
            new Track(0.2f).Play(WoodBlock, "A5", 0.1f).Play(Bubble, "E5", 0.1f, gain: 0.7f).Finish(0.45f, room: 0.04f)
    );

    public static readonly AudioClip ClaimQuest = new(
        "claim-quest",
        () => new Track(1).Play(Drum, "G3", 0.1f).Play(Kalimba, "G5 C6 E6+G6", 0.08f).Finish(0.6f)
    );

    /// <summary>
    /// The marimba rests for three steps, so its first chord lands with the drum's last hit, at
    /// 0.27 seconds.
    /// </summary>
    public static readonly AudioClip MissionOpen = new(
        "mission-open",
        () =>
            new Track(1.1f)
                .Play(Drum, "D3 G3 . C3", 0.09f)
                .Play(Marimba, ". . . C5+G5 . E5+C6", 0.09f, gain: 0.6f)
                .Finish(0.6f)
    );

    /// <summary>
    /// The marimba's last note starts at 0.26 seconds, and the bell and drum come in at 0.36. The
    /// bell's final E7 starts at 0.81 and would ring for 1.32 more, past the end of the track. Add
    /// cuts it there, and the fade in Finish hides the cut.
    /// </summary>
    public static readonly AudioClip MissionReward = new(
        "mission-reward",
        () =>
            new Track(1.7f)
                .Play(Marimba, "C5 E5 G5 C6 E6", 0.065f)
                .Play(Bell, "C6+E6+G6 . C7 G6 E7", 0.09f, at: 0.36f, gain: 0.4f)
                .Play(Drum, "C3", 0.1f, at: 0.36f)
                .Finish(0.65f, room: 0.2f)
    );

    /// <summary>
    /// The held horn chord and the drum's low C2 both fall on the fourth step, at 0.255 seconds.
    /// </summary>
    public static readonly AudioClip EventOpen = new(
        "event-open",
        () =>
            new Track(1.3f)
                .Play(Horn, "G4 . G4 C5+G4 - - - -", 0.085f, gain: 0.6f)
                .Play(Drum, "G2 . G2 C2", 0.085f)
                .Finish(0.55f, room: 0.2f)
    );

    /// <summary>
    /// The bell enters at 0.2 seconds, while the 0.26-second whoosh is still dying away, so the two
    /// run together.
    /// </summary>
    public static readonly AudioClip EventCardOpen = new(
        "event-card-open",
        () =>
            new Track(1.4f)
                .Add(0, Whoosh(0.26f, 500, 3800))
                .Play(Bell, "A5 D6+A6", 0.1f, at: 0.2f, gain: 0.5f)
                .Finish(0.55f)
    );

    public static readonly AudioClip SettingsOpen = new(
        "settings-open",
        () =>
            new Track(0.9f)
                .Play(WoodBlock, "C6 G5 D6 A5", 0.05f, gain: 0.7f)
                .Play(Kalimba, "D5+G5", 0.1f, at: 0.22f, gain: 0.5f)
                .Finish(0.5f)
    );

    public static readonly AudioClip ShopOpen = new(
        "shop-open",
        () => new Track(1.5f).Play(Bell, "G6 E6 G6 . . C6+E6", 0.075f).Finish(0.5f, room: 0.2f)
    );

    public static readonly AudioClip Coin = new(
        "coin",
        () =>
            new Track(0.8f)
                .Play(Bell, "G6", 0.1f, gain: 0.45f)
                .Play(Bell, "C7", 0.1f, at: 0.07f)
                .Add(0, Shaker(), 0.3f)
                .Finish(0.45f, room: 0.06f)
    );

    /// <summary>
    /// The final horn chord and the low drum hit share the seventh step, at 0.66 seconds. The
    /// bell's run starts just after, at 0.7.
    /// </summary>
    public static readonly AudioClip RankUp = new(
        "rank-up",
        () =>
            new Track(2.4f)
                .Play(Horn, "G4 C5 E5 G5+E5 - E5 G5+E5+C6 - - - - - -", 0.11f, gain: 0.45f)
                .Play(Drum, "G2 G2 G2 C3 . G2 C2", 0.11f)
                .Play(Bell, "C6 E6 G6 C7 E7 C7", 0.08f, at: 0.7f, gain: 0.3f)
                .Finish(0.7f, room: 0.22f)
    );

    public static readonly AudioClip Purchase = new(
        "purchase",
        () =>
            new Track(1.3f)
                .Play(WoodBlock, "G4 C5", 0.06f)
                .Add(0.04f, Shaker(), 0.6f)
                .Play(Bell, "E6+C7 . A6 E7 G6 D7 C7", 0.045f, at: 0.14f, gain: 0.4f)
                .Finish(0.55f)
    );

    /// <summary>
    /// Three bubbles at 0.06 seconds a step put the marimba, at 0.18, exactly where a fourth would
    /// fall.
    /// </summary>
    public static readonly AudioClip PickUp = new(
        "pick-up",
        () =>
            new Track(0.7f)
                .Play(Bubble, "G5 C6 G6", 0.06f)
                .Play(Marimba, "C7", 0.1f, at: 0.18f, gain: 0.4f)
                .Finish(0.55f)
    );

    public static readonly AudioClip StartWhistle = new(
        "start-whistle",
        () => new Track(1).Play(Whistle, "A6 . C7 - - - -", 0.09f).Finish(0.35f)
    );

    /// <summary>
    /// The last blast is held for eight steps, from 0.6 to 1.4 seconds, which leaves 0.3 for the
    /// echoes.
    /// </summary>
    public static readonly AudioClip StopWhistle = new(
        "stop-whistle",
        () => new Track(1.7f).Play(Whistle, "C7 - . C7 - . G6 - - - - - - -", 0.1f).Finish(0.35f)
    );

    public static readonly AudioClip MagnetHum = new("magnet-hum", Hum);

    public static readonly AudioClip Music = new("music", Tune.Render);

    /// <summary>
    /// Clips are listed by hand, so a new one must be added here or to Loops. Both lists must stay
    /// below the clip fields, which would otherwise still be unset when the lists are filled.
    /// </summary>
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        Click,
        ClaimQuest,
        MissionOpen,
        MissionReward,
        EventOpen,
        EventCardOpen,
        SettingsOpen,
        ShopOpen,
        Coin,
        RankUp,
        Purchase,
        PickUp,
        StartWhistle,
        StopWhistle,
    ];

    /// <summary>
    /// The renders of these clips use a looping Track, which skips the fade-out and wraps notes
    /// round, so that the end joins the start.
    /// </summary>
    public static IReadOnlyList<AudioClip> Loops { get; } = [MagnetHum, Music];

    // Swells that overlap, so that the hum throbs and never falls silent.
    static float[] Hum()
    {
        // The loop lasts two throbs, 0.5 seconds. A swell rises for 0.15 and falls for 0.35, which
        // fills it exactly. The second starts halfway and wraps round, so it is still sounding at
        // the seam, where the first one is at zero.
        const float Throb = 0.25f;
        var swell = Synth.Note(2 * Throb, Wave, attack: Throb * 0.6f, release: Throb * 1.4f);
        return new Track(2 * Throb, loops: true).Add(0, swell).Add(Throb, swell, 0.7f).Finish(0.3f, room: 0);

        static float Wave(float time) =>
            Synth.Sine(132 * time + 0.25f * Synth.Sine(264 * time) * Synth.Decay(time, Throb))
            + 0.3f * Synth.Sine(392 * time)
            + 0.12f * Synth.Sine(Synth.Glide(time, 520, 1050, 0.2f));
    }
}
