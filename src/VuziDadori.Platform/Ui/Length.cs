namespace VuziDadori.Platform.Ui;

/// <summary>A width or height: so many canvas units, what the content needs, or what the parent has to spare.</summary>
public readonly record struct Length(float? Units, bool Fills)
{
    /// <summary>The units are the most that it takes: it narrows to the parent's room where that is less.</summary>
    public bool Yields { get; init; }

    public static Length Fit => default;

    public static Length Fill => new(null, true);

    public static Length AtMost(float units) => new(units, false) { Yields = true };

    public static implicit operator Length(float units) => new(units, false);
}
