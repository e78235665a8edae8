using VuziDadori.Game.Content.Models.Dress;

namespace VuziDadori.Game.Content.Models;

/// <summary>
/// Bodies: each is one node, with its feet at the origin and facing z, that carries a <see cref="FigureRenderer"/> and
/// an <see cref="Animator"/> of <see cref="FigureMoves"/>.
/// </summary>
public static class Figures
{
    public static readonly Color NeutralColor = Color.Hex("#F4F0EA");

    internal static readonly FigureModel Villager = Tailor.Model(Role.Neutral, _ => { }, FigureMoves.Villager, 0.92f);

    public static Node Leader(VarnLook look) => Body("Leader", look.Leader);

    public static Node Soldier(VarnLook look) => Body("Soldier", look.Soldier);

    public static Node Neutral() => Body("Neutral", Villager);

    static Node Body(string name, FigureModel model)
    {
        var node = new Node(name);
        node.Add(new FigureRenderer(model, node.Add(new Animator(FigureMoves.States))) { Color = NeutralColor });
        return node;
    }
}
