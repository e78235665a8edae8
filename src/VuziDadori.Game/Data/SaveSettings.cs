namespace VuziDadori.Game.Data;

/// <summary>The pass phrases of the two stored texts. Changing one makes what is stored under it unreadable.</summary>
public sealed record SaveSettings
{
    const int PhraseLength = 7;

    public string PlayerIdPassPhrase { get; init; } = "";
    public string RecordPassPhrase { get; init; } = "";

    /// <summary>What is wrong with these settings, in one sentence, or null.</summary>
    public string? FindFault() =>
        FaultOf(PlayerIdPassPhrase, nameof(PlayerIdPassPhrase))
        ?? FaultOf(RecordPassPhrase, nameof(RecordPassPhrase))
        ?? (PlayerIdPassPhrase == RecordPassPhrase ? "The two pass phrases under Save must differ." : null);

    static string? FaultOf(string phrase, string name) =>
        phrase is { Length: PhraseLength } && phrase.All(character => character is >= ' ' and <= '~')
            ? null
            : $"The setting Save:{name} must be exactly {PhraseLength} printable ASCII characters.";
}
