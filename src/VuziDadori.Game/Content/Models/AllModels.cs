/*
 * Gathers the figures and their meshes into single sequences, both built anew on each read, so
 * keep the result for repeated use.
 */
namespace VuziDadori.Game.Content.Models;

/// <summary>Every figure, pickup and prop.</summary>
public static class AllModels
{
    public static IEnumerable<FigureModel> FigureModels =>
        [Figures.Villager, .. VarnLooks.All.SelectMany(look => (FigureModel[])[look.Soldier, look.Leader])];

    public static IEnumerable<Mesh> Meshes =>
        [.. FigureModels.SelectMany(model => model.Meshes), .. Pickups.Meshes, .. Props.Meshes];
}
