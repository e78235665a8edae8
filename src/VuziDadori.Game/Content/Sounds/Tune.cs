/*
 * Renders the music as one seamless loop of about 66 seconds. Render walks through the sections in
 * order, lays each one's melody lines over its full length, then adds the chords and drums bar by
 * bar. The parts are text in the form that Notation reads, and they share one Track, so their
 * gains set the balance between them. Finish runs once, when the last note is in place.
 */
using static VuziDadori.Game.Content.Sounds.Instruments;

namespace VuziDadori.Game.Content.Sounds;

/// <summary>The game's tune, in C major: four sections of eight bars, written in quavers.</summary>
static class Tune
{
    const float BeatsPerMinute = 116;
    /// <summary>
    /// A beat is two quavers, so one lasts 30 / 116, about 0.26 seconds, and a bar about 2.07.
    /// </summary>
    const float Quaver = 30 / BeatsPerMinute;
    const float Bar = 8 * Quaver;
    const int SectionBars = 8;

    /// <summary>
    /// Each bar needs exactly eight words, rests and holds included. The bar lines aren't counted
    /// or checked, so a missing word pulls the rest of the phrase a quaver early.
    /// </summary>
    const string Theme = """
        E5 . .  G5 . .  E5 D5 | C5 . A4 C5 - D5 - .  | E5 . .  G5 .  . A5 G5 | D5 . E5 D5 - - .  .
        E5 . .  G5 . .  E5 D5 | C5 . A4 C5 - D5 - F5 | E5 . D5 .  B4 . D5 .  | C5 - -  -  . . .  .
        """;

    /// <summary>
    /// Sounds only in bars 4 and 8, where the theme's two lines come to rest.
    /// </summary>
    const string Answer = """
        . . . . . . . . | . . . . . . .  .  | . . . . . . . . | . . .  .  .  B5 D6 B5
        . . . . . . . . | . . . . . . .  .  | . . . . . . . . | . . G5 C6 E6 .  D6 C6
        """;

    const string ThemeBelow = """
        C5 . . E5 . . C5 G4 | A4 . F4 A4 . A4 . .  | C5 . .  E5 .  . E5 E5 | B4 . G4 B4 . G4 A4 B4
        C5 . . E5 . . C5 G4 | A4 . F4 A4 . A4 . C5 | G4 . B4 .  G4 . B4 .  | E4 . G4 C5 . E5 G5 .
        """;

    const string Song = """
        A5 - - G5 E5 - G5 - | A5 - -  - C6 - A5 -  | G5 - - E5 C5 - E5 -  | D5 - - - -  - . .
        A5 - - G5 E5 - G5 - | A5 - C6 - D6 - C6 A5 | F5 - - A5 -  - F5 E5 | D5 - - - G5 - . .
        """;

    const string Call = """
        A5 C6 . A5 . F5 . . | . . . . . . . . | G5 B5 . G5 .  E5 . . | .  . .  . . . . .
        A5 C6 . A5 . F5 . . | . . . . . . . . | E6 .  . C6 G5 .  C6 . | B5 . D6 . . . . .
        """;

    /// <summary>
    /// Fills the bars that Call leaves empty. Its last four notes climb G4 A4 C5 D5 towards the E5
    /// that opens the theme when the loop starts again.
    /// </summary>
    const string Response = """
        . . . . . . . . | G4 G4 . B4 . D5 B4 . | . . . . . . . . | A4 A4 . C5 . E5 C5 .
        . . . . . . . . | G4 G4 . B4 . D5 G5 . | . . . . . . . . | .  .  . .  G4 A4 C5 D5
        """;

    /// <summary>
    /// Root and fifth are for the bass. The other three notes stay between C4 and C5, so the
    /// harmony moves little from chord to chord. The chords must stay above Sections, which reads
    /// them as it is initialised.
    /// </summary>
    static readonly Chord C = new("C2", "G2", "E4", "G4", "C5");
    static readonly Chord Dm = new("D2", "A2", "D4", "F4", "A4");
    static readonly Chord Em = new("E2", "B2", "E4", "G4", "B4");
    static readonly Chord F = new("F2", "C3", "C4", "F4", "A4");
    static readonly Chord G = new("G2", "D2", "D4", "G4", "B4");
    static readonly Chord Am = new("A2", "E2", "C4", "E4", "A4");

    /// <summary>
    /// Each section needs eight chords, one a bar: a ninth would sound over the start of the next
    /// section.
    /// </summary>
    static readonly Section[] Sections =
    [
        new([C, F, C, G, C, F, G, C], IsFlowing: false, (Marimba, Theme, 1), (Kalimba, Answer, 0.4f)),
        new([C, F, C, G, C, F, G, C], IsFlowing: false, (Flute, Theme, 0.5f), (Marimba, ThemeBelow, 0.6f)),
        new([Am, F, C, G, Am, F, Dm, G], IsFlowing: true, (Flute, Song, 0.48f)),
        new([F, G, Em, Am, F, G, C, G], IsFlowing: false, (Kalimba, Call, 0.65f), (Marimba, Response, 0.95f)),
    ];

    public static float[] Render()
    {
        // Looping lets notes that ring past the last bar carry on over the first.
        var track = new Track(Sections.Length * SectionBars * Bar, loops: true);
        foreach (var (index, section) in Sections.Index())
        {
            float start = index * SectionBars * Bar;
            foreach (var (instrument, phrase, gain) in section.Lines)
                track.Play(instrument, phrase, Quaver, start, gain);
            foreach (var (bar, chord) in section.Chords.Index())
            {
                Accompany(track, start + bar * Bar, chord, section.IsFlowing);
                Beat(track, start + bar * Bar, section.IsFlowing, isFill: bar == SectionBars - 1);
            }
        }
        return track.Finish(0.8f, room: 0.16f);
    }

    static void Accompany(Track track, float at, Chord chord, bool isFlowing)
    {
        var (root, fifth, low, middle, high) = chord;
        string all = $"{low}+{middle}+{high}";
        // The flowing bass splits the bar 3 + 3 + 2 under a broken chord. Otherwise whole chords
        // are strummed on the third, sixth and eighth quavers.
        if (isFlowing)
            track
                .Play(Bass, $"{root} - - {root} - - {fifth} -", Quaver, at, 0.55f)
                .Play(Marimba, $"{low} {middle} {high} {low} {middle} {high} {middle} {high}", Quaver, at, 0.36f);
        else
            track
                .Play(Bass, $"{root} - . {root} {fifth} - {root} .", Quaver, at, 0.6f)
                .Play(Strum, $". . {all} . . {all} . {all}", Quaver, at, 0.13f);
    }

    // Drums are written in semiquavers. The shaker drags every second one a little, which makes the beat skip.
    static void Beat(Track track, float at, bool isSparse, bool isFill)
    {
        const float Semiquaver = Quaver / 2;
        const float Swing = 0.12f;
        // Phrases may stop short of the bar, as rests at the end change nothing: the next bar is
        // placed by its own start time.
        track.Play(Drum, isSparse ? "A1 . . . . . A1" : "A1 . . . A1 . . . A1 . . . A1", Semiquaver, at, 0.5f);
        track.Play(
            Drum,
            isFill ? ". . G3 . . . C4 . C4 C4 G3 . G3 E3 C3 C3" : ". . . . C4 . G3 . . . G3 . C4 . G3 G3",
            Semiquaver,
            at,
            0.36f
        );
        if (!isSparse)
            track.Play(WoodBlock, "G5 . . G5 . . G5 . . . G5 . G5", Semiquaver, at, 0.14f);
        // One rendered shake serves all sixteen steps, as Add only reads it.
        var shake = Shaker();
        // Odd steps come 0.12 of a semiquaver late, about 16 milliseconds: step 3 lands at 3.12.
        // Steps 2, 6, 10 and 14, halfway through each beat, are the loud ones.
        for (int step = 0; step < 16; step++)
            track.Add(at + (step + step % 2 * Swing) * Semiquaver, shake, step % 4 == 2 ? 0.24f : 0.1f);
    }

    sealed record Chord(string Root, string Fifth, string Low, string Middle, string High);

    sealed record Section(Chord[] Chords, bool IsFlowing, params (Instrument, string Phrase, float Gain)[] Lines);
}
