using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Battle.Crowds;

public partial class Player
{
    /// <summary>The first match's lesson: how to move and, once the leader has, what soldiers are for.</summary>
    public virtual IEnumerator<Wait> RunInstruction()
    {
        yield return Wait.For(TeachMoving(GameManager.Instance.moveInstructionPanel, practiceSeconds: 2));
        GameManager.Instance.Instruction();
    }

    protected IEnumerator<Wait> TeachMoving(Element hint, float practiceSeconds)
    {
        yield return Wait.Seconds(1);
        hint.Show();
        yield return Wait.Until(() => instructionPlayerIsMoving);
        yield return Wait.Seconds(practiceSeconds);
    }
}
