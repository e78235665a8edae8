namespace VuziDadori.Game.Content.Catalogue;

/// <summary>How events look: an icon for each id and a colour set for each colour that the server sends.</summary>
static class EventTable
{
    static readonly Color Join = Color.Hex("#2FB34A");
    static readonly Color Action = Color.Hex("#FFB300");
    static readonly Color Ended = Color.Hex("#6E6A8C");

    public static List<EventAssetIcon> EventIcons() =>
        [
            new("Main", Icons.EventWorld),
            new("Custom", Icons.EventCustom),
            new("CBattle", Icons.EventTournament),
            new("SearchParty", Icons.EventSearchParty),
        ];

    // The bodies are deep enough to carry white text.
    public static List<EventAsset> ColourSets() =>
        [
            ColourSet("Blue", frame: "#6FC0FF", body: "#1F6FD0"),
            ColourSet("Green", frame: "#7FE08A", body: "#1B8548"),
            ColourSet("Red", frame: "#FF8D96", body: "#C92F48"),
            ColourSet("Purple", frame: "#CB9BFF", body: "#7D3BD1"),
            ColourSet("Orange", frame: "#FFC266", body: "#CF5F12"),
        ];

    static EventAsset ColourSet(string name, string frame, string body) =>
        new(
            name,
            frameColor: Color.Hex(frame),
            bodyColor: Color.Hex(body),
            dividerColor: Color.Hex(body).Darker(0.35f),
            leaderboardColor: Color.Hex(body).Lighter(0.2f),
            btnColor: Action,
            joinTournamentColor: Join,
            tournamentHasEndedColor: Ended
        );
}
