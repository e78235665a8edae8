namespace VuziDadori.Game.Progression.WordHunt;

/// <summary>Chooses the word to hunt, and spells it out.</summary>
public static class WordDraw
{
    /// <summary>Stands in the saved word for a letter not yet found.</summary>
    public const char Missing = '.';

    public static void FirstWord(Asset_Data catalogue, MainGameData record) => Begin(catalogue, record, 0);

    public static void NewWord(Asset_Data catalogue, MainGameData record, RandomStream random) =>
        Begin(catalogue, record, random.Range(0, catalogue.wordHuntAssets.Count));

    /// <summary>Begins the word again when the saved letters are not its own, or the first word when there is no such word.</summary>
    public static void Mend(Asset_Data catalogue, MainGameData record)
    {
        if (catalogue.wordHuntAssets.ElementAtOrDefault(record.wordHuntIndex) is not { actionWord: var word })
            FirstWord(catalogue, record);
        else if (!Fits(record.wordHuntSavedWord, word))
            Begin(catalogue, record, record.wordHuntIndex);
    }

    /// <summary>The whole word as rich text, with the letters found so far in a colour of their own.</summary>
    public static string Spell(Asset_Data catalogue, MainGameData record, string foundColour) =>
        string.Concat(
            catalogue
                .wordHuntAssets[record.wordHuntIndex]
                .actionWord.Zip(
                    record.wordHuntSavedWord!,
                    (wanted, saved) => saved == Missing ? $"{wanted}" : $"<color={foundColour}>{saved}</color>"
                )
        );

    static bool Fits(string? found, string word) =>
        found?.Length == word.Length && found.Zip(word).All(pair => pair.First == Missing || pair.First == pair.Second);

    static void Begin(Asset_Data catalogue, MainGameData record, int index)
    {
        record.wordHuntIndex = index;
        record.wordHuntSavedWord = new string(Missing, catalogue.wordHuntAssets[index].actionWord.Length);
    }
}
