using VuziDadori.Game.Battle.Boards;

namespace VuziDadori.Game.Battle.Hud;

/// <summary>The parts of the two panels on which a match ends: time running out, and the player's death.</summary>
public sealed class MatchEnd
{
    public const string TitleIn = "IngameTimeOutText In",
        TitleMove = "IngameTimeOutText Move";

    public required Element endpanel;
    public required Element TimeOutTextObject;
    public required Button extendTimeBtn;
    public required Label extendTimeText;
    public required Label extendTimeCountDownText;

    public required Element finalBoard;
    public required Element ldContentHolder;
    public required Func<LDContent_Prefab> ldContentPrefab;
    public required Sprite playerHighlighterSprite;
    public required Color firstColor,
        secondColor,
        thirdColor;

    public required Button doubleRewardButton;
    public required Label doubleRewardText;

    /// <summary>Shows what the match has earned. It is not pressed.</summary>
    public required Element addCoinRewardButton;
    public required Label starRewardText;
    public required Label coinRewardText;
    public required Button tapToContinueBtn;

    public required Element playerDeadpanel;
    public required Label killerNametext;
    public required Label killedPositionText;
    public required Label killedStarText;
    public required Label killedCoinText;
}
