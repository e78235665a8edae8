/*
 * Builds a figure model from a white cylinder topped by a sphere, and passes on the caller's
 * choreography and scale.
 */
namespace VuziDadori.Game.Content.Models;

enum Rank
{
    Neutral,
    Soldier,
    Leader,
}

/// <summary>Models one figure.</summary>
sealed class Tailor
{
    /// <summary>
    /// Height is the top of the sphere: its centre at 3.4 plus its radius of 1.
    /// </summary>
    public static FigureModel Model(Rank rank, Action<Tailor> dress, Choreography moves, float scale = 1) =>
        new((pen, _) => pen.Cylinder(0.7f, 2.6f, Color.White).At(0, 3.4f, 0).Sphere(1, Color.White))
        {
            Rig = new Rig(default, 0, default, default, default, default),
            Choreography = moves,
            Height = 4.4f,
            Scale = scale,
        };
}
