using VuziDadori.Server.Boards;
using VuziDadori.Server.Hosting;

namespace VuziDadori.Server.Events;

/// <summary>An event as the operator describes it.</summary>
public sealed record EventSettings
{
    public static IReadOnlyList<EventSettings> Defaults { get; } = [.. ServerSettings.BuiltIn().Events.Values];

    /// <summary>"Main" for the weekly world board, "Custom" for the custom battle, or else a scene's name.</summary>
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";
    public string Info { get; init; } = "";
    public string Colour { get; init; } = "Orange";
    public string Country { get; init; } = "All";

    /// <summary>What the names of its runs' boards begin with. Without it the event keeps no scores.</summary>
    public string? Board { get; init; }

    /// <summary>When it starts, in UTC. A recurring event runs back to back, before and after this moment.</summary>
    public DateTime Start { get; init; } = DateTime.UnixEpoch;

    public int Hours { get; init; } = 24;
    public bool Recurring { get; init; }
    public int Champions { get; init; } = 3;

    /// <summary>Each tier's items, such as "c=500,k=3,2xc=1", from the champions down to any tier.</summary>
    public IReadOnlyDictionary<Tier, string> Rewards { get; init; } = new Dictionary<Tier, string>();

    /// <summary>Makes the prize money, in place of <see cref="Rewards"/>, for this tier and those above it.</summary>
    public Tier? MoneyPrizeDownTo { get; init; }

    public bool InDevelopment { get; init; }
    public bool Enabled { get; init; } = true;

    internal bool IsWorld => Id == "Main";

    internal bool HasBoard => !string.IsNullOrEmpty(Board);

    // The settings reader turns a time that names its zone into local time.
    internal DateTime UtcStart => Start.Kind == DateTimeKind.Local ? Start.ToUniversalTime() : Start;
}
