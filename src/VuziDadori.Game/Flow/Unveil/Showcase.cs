using VuziDadori.Game.Content.Effects;
using VuziDadori.Game.Content.Models;

namespace VuziDadori.Game.Flow.Unveil;

/// <summary>Where the stage camera stands, beyond its usual offset, the height at which it looks, and its lens, which
/// widens in a picture narrower than the shot's narrowest aspect.</summary>
public sealed record StageShot(Vector3 Shift, float Focus, float FieldOfView = 40, float NarrowestAspect = 0)
{
    // A varn's crowd is three abreast on the podium.
    public static readonly StageShot Varn = new(new Vector3(0, 0, -2), 2.3f, NarrowestAspect: 1);
    public static readonly StageShot Prize = new(new Vector3(0, -6, 0), -1.7f);
    public static readonly StageShot Result = new(new Vector3(0, -4.5f, -5), 1.1f, FieldOfView: 44);
    public static readonly StageShot NoReward = new(new Vector3(0, -3, 0), 1.3f, FieldOfView: 54);
}

/// <summary>The little 3D stage of the reveal, varn and prize screens, and the camera that only they show.</summary>
public sealed class Showcase
{
    public static readonly Vector3 CameraOffset = new(0, 7.5f, -19);

    // Far below the arena, so that neither camera sees the other's world.
    static readonly Vector3 Place = new(0, -2000, 0);

    const float EntranceSeconds = 1.6f,
        SwaySeconds = 4,
        SparkleSeconds = 2;

    static readonly MotionSet Motions = new(
        Entrance("Objects Motion Coin", turns: 4, roll: 0),
        Entrance("Objects Motion Key", turns: 2, roll: 1),
        Entrance("Medal Motion", turns: 1, roll: 0),
        new Motion("Sway", SwaySeconds, (stage, t) => Pose(stage, 1, 0.4f * Ease.Wave(t), 0, 0.2f * Ease.Wave(2 * t)))
        {
            Loops = true,
        }
    );

    public Showcase() => Root = new Node("Showcase").With(Spot, Podium, Camera.Node);

    public Node Root { get; }

    public Node Spot { get; } =
        new Node("Stage") { Position = Place, Layer = Layer.Showcase }
            .Animated(Motions)
            .Carrying(new Twinkle())
            .Hidden();

    /// <summary>What leaders stand on.</summary>
    public Node Podium { get; } =
        new Node
        {
            Position = Place,
            Layer = Layer.Showcase,
            LocalScale = new Vector3(1.35f, 1, 1.35f),
        }
            .With(Props.Podium())
            .Hidden();

    public Camera Camera { get; } = new Node("Stage camera").Hidden().Add(new Camera { Mask = Layer.Showcase });

    static Motion Entrance(string name, int turns, int roll) =>
        new(
            name,
            EntranceSeconds,
            (stage, t) =>
            {
                float toGo = (1 - Ease.Out(t)) * MathF.Tau;
                Pose(stage, Math.Max(0.01f, Ease.OutBack(Math.Min(1, 2 * t))), turns * toGo, roll * toGo, Ease.Bump(t));
            }
        )
        {
            Then = "Sway",
        };

    // The prize moves and the stage does not, since leaders and the camera are placed from it.
    static void Pose(Node stage, float size, float yaw, float roll, float rise)
    {
        if (stage.Children is not [var prize, ..])
            return;
        prize.LocalScale = new Vector3(size);
        prize.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, 0, roll);
        prize.LocalPosition = new Vector3(0, rise, 0);
    }

    sealed class Twinkle : Behaviour
    {
        protected override void OnEnable() => Start(Sparkle());

        IEnumerator<Wait> Sparkle()
        {
            while (true)
            {
                Effects.Sparkles.Play(Node.Position, Effects.Gold, Layer.Showcase);
                yield return Wait.Seconds(SparkleSeconds);
            }
        }
    }
}
