namespace VuziDadori.Game.Battle.Crowds;

// The leader follows the joystick; its soldiers, and whatever a magnet has caught, follow the leader.
public partial class Player
{
    /// <summary>Soldiers run this much faster than the leader, so that stragglers catch up.</summary>
    public const float SoldierHaste = 4;
    const float Gravity = 2,
        PullSpeed = 17,
        PullReach = 30;

    /// <summary>The neutral figures that a magnet is pulling in.</summary>
    public readonly List<NPC_Control_Default> npcsList = [];

    /// <summary>This frame's push on the joystick, along the ground.</summary>
    public Vector3 move;
    public bool instructionPlayerIsMoving;
    Vector3 direction;

    bool IsIdle => move.LengthSquared() < 1e-10f;

    public override void Updating()
    {
        if (!onPlay)
            return;
        if (controller.IsGrounded && direction.Y < 0)
            direction.Y = 0;
        move = new Vector3(variableJoystick!.Horizontal, 0, variableJoystick.Vertical);
        Walk(move * Time.Delta * speed);
        direction.Y -= Gravity * Time.Delta;
        controller.Move(direction * Time.Delta);

        ShowRunning(!IsIdle);
        if (IsIdle)
            return;
        Node.Face(move);
        instructionPlayerIsMoving = true;
    }

    public override void LateUpdating()
    {
        counterUI?.DrawIndicators();
        if (onPlay && variableJoystick is { } stick)
            stick.KeepClearOf = BoxOnCanvas(stick.Canvas);
        bool isIdle = IsIdle;
        foreach (var soldier in soldiersHolder)
        {
            if (isIdle)
                Rest(soldier);
            else
                soldier.Pace(speed + SoldierHaste);
            soldier.FollowLeader(Node.Position);
        }
        PullFigures();
    }

    /// <summary>The box on the canvas that the leader and its ring fill, as the camera sees them this frame.</summary>
    Rect BoxOnCanvas(Canvas canvas)
    {
        var feet = figure.Node.Position;
        float height = figure.Model.Height * figure.Model.Scale * figure.Node.WorldScale.Y;
        float ring = height * 0.56f;
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        ReadOnlySpan<Vector3> rims =
        [
            Vector3.UnitY * height,
            Vector3.UnitX * ring,
            -Vector3.UnitX * ring,
            Vector3.UnitZ * ring,
            -Vector3.UnitZ * ring,
        ];
        foreach (var rim in rims)
        {
            var point = canvas.FromScreen(Camera.Main.WorldToScreen(feet + rim).AsVector2());
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return new Rect(low, high - low);
    }

    public override void Halt()
    {
        base.Halt();
        ShowRunning(false);
        foreach (var pulled in npcsList)
            pulled.agent.Enabled = true;
        npcsList.Clear();
    }

    protected virtual void Walk(Vector3 step) => controller.Move(step);

    protected virtual void Rest(NPC_Control soldier) => soldier.DelayOnPlayerIdle(this);

    void PullFigures()
    {
        for (int i = npcsList.Count - 1; i >= 0; i--)
        {
            var pulled = npcsList[i];
            var gap = Node.Position - pulled.Node.Position;
            float dis = gap.Length();
            if (dis >= PullReach)
            {
                pulled.agent.Enabled = true;
                npcsList.RemoveAt(i);
            }
            else if (dis > 0)
                pulled.controller.Move(gap * Math.Min(1, PullSpeed * Time.Delta / dis));
        }
    }
}
