namespace VuziDadori.Game.Content.Sounds;

/// <summary>
/// Phrases as text, one word a step: "C5" or "F#4" starts a note, "C5+E5" a chord, "-" holds it and "." rests.
/// Bar lines ("|") are only for the reader.
/// </summary>
static class Notation
{
    const string Semitones = "C D EF G A B";

    public static IEnumerable<(int Step, int Steps, float Hertz)> Read(string phrase)
    {
        var words = phrase.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
                continue;
            int steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (string name in words[step].Split('+'))
                yield return (step, steps, Hertz(name));
        }
    }

    static float Hertz(string name)
    {
        int semitone = Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        const int ConcertA = 57;
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }
}
