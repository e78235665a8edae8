namespace VuziDadori.Platform.Web;

/// <summary>A GET of a path on the server or, with a form, a POST.</summary>
/// <param name="Name">What the log calls it. The form may hold secrets, and is never logged.</param>
public sealed record WebRequest(string Name, string Path)
{
    public IReadOnlyList<(string Name, string Value)>? Form { get; init; }

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    public override string ToString() => Name;
}
