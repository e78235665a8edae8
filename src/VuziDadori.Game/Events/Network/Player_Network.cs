using System.Diagnostics.CodeAnalysis;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Models;
using VuziDadori.Platform.Network;

namespace VuziDadori.Game.Events.Network;

/// <summary>A leader that every peer sees and only its owner drives. It counts what it touches, but converts nothing.</summary>
[method: SetsRequiredMembers]
public sealed class Player_Network(PlayerBody body) : Player(body)
{
    public readonly NetworkObject _transform = body.Node.Add(new NetworkObject());

    public static Player_Network Template(VarnLook look)
    {
        var body = CrowdTemplates.SteeredBody(look);
        return body.Node.Add(new Player_Network(body));
    }

    public override void Updating()
    {
        if (_transform.IsOwner)
            base.Updating();
    }

    public override void LateUpdating()
    {
        if (_transform.IsOwner)
            base.LateUpdating();
    }

    public override IEnumerator<Wait> RunInstruction()
    {
        var hint = StartGameManager.Instance.moveInstructionPanel;
        yield return Wait.For(TeachMoving(hint, practiceSeconds: 3));
        hint.Hide();
    }

    protected override void OnFrame()
    {
        if (!_transform.IsOwner)
            ShowRunning(_transform.IsGliding);
    }

    // The fall that follows each step goes through the controller, which brings the leader back out of any wall.
    protected override void Walk(Vector3 step) => _transform.Node.Position += step;

    protected override void Rest(NPC_Control soldier) { }

    protected override void Recruit(NPC_Control_Default neutral) => PopulationCounterAdd(1);

    protected override void Kill(Leader rival)
    {
        NPC_Manager.Instance.ReportKill(rival);
        PopulationCounterAdd(NPC_Manager.SoldiersPerKill);
    }
}
