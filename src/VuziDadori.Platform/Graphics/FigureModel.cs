namespace VuziDadori.Platform.Graphics;

/// <summary>The part of a figure that a vertex moves with. A figure faces z, so its right is x.</summary>
public enum Joint : byte
{
    Body,
    Head,

    /// <summary>Moves with the head, and blinks.</summary>
    Eyes,
    Cape,
    LeftLeg,
    RightLeg,
    LeftArm,
    RightArm,

    /// <summary>Goes where the hand goes but stays upright, as a thing that is held does.</summary>
    LeftHand,
    RightHand,
}

/// <summary>How finely a figure is modelled.</summary>
public enum Detail
{
    Far,
    Near,
    CloseUp,
}

/// <summary>Where a figure's joints turn, in its mesh's units. Limbs are given for the right side.</summary>
public sealed record Rig(Vector3 Neck, float EyeHeight, Vector3 Collar, Vector3 Hip, Vector3 Shoulder, Vector3 Hand);

/// <summary>Gives the pose of an animation state.</summary>
/// <param name="elapsed">Seconds since the state began.</param>
/// <param name="clock">Seconds on a clock of the figure's own, so that a crowd does not move in step.</param>
public delegate FigurePose Choreography(string state, float elapsed, float clock);

/// <summary>One kind of figure: its meshes, joints and ways of moving. All figures of a kind are drawn in one call.</summary>
public sealed class FigureModel(Action<MeshBuilder, Detail> recipe)
{
    readonly Mesh[] meshes = [.. Enum.GetValues<Detail>().Select(detail => new Mesh(pen => recipe(pen, detail)))];

    public required Rig Rig { get; init; }

    public required Choreography Choreography { get; init; }

    /// <summary>Height of the meshes to the crown of the head.</summary>
    public required float Height { get; init; }

    /// <summary>How much larger than its meshes the figure is drawn.</summary>
    public float Scale { get; init; } = 1;

    public IReadOnlyList<Mesh> Meshes => meshes;

    public Mesh this[Detail detail] => meshes[(int)detail];
}
