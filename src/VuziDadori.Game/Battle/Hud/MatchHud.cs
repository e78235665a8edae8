using VuziDadori.Game.Battle.Boards;

namespace VuziDadori.Game.Battle.Hud;

/// <summary>The parts of the screen that a match writes to while it is played.</summary>
public sealed class MatchHud
{
    public required Joystick joystick;
    public required Element npcCounterHolder;

    public required Element timeCountHolder;
    public required Label timeText;
    public required Element coinCountHolder;
    public required Label coinText;
    public required Image coinXIcon;
    public required Element killsCounterHolder;
    public required Label killsText;
    public required Element magnetBooster;
    public required Image magnetFillImage;

    public required Element killedPlayerHolder;
    public required Label killedText;

    public required Element shortLdHolder;
    public required Func<ShortLD_Prefab> shortLdPrefab;

    /// <summary>The extra row that shows the player's place while it is below the three on view.</summary>
    public required ShortLD_Prefab belowTopSLD;
}
