namespace VuziDadori.Platform.Ui;

/// <summary>A frame that has come on screen: its number among those shown, when it came, and its canvas's size in units.</summary>
readonly record struct Showing(long Frame, double At, Vector2 CanvasSize);
