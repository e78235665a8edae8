using VuziDadori.Game.Content.Models.Dress;

namespace VuziDadori.Game.Content.Models;

/// <summary>How one people dresses: the models of its leader and its soldiers.</summary>
public sealed class VarnLook
{
    const float LeaderScale = 4 / 3f;

    internal VarnLook(string name, Action<Tailor> outfit)
    {
        Name = name;
        Soldier = Tailor.Model(Role.Soldier, outfit, FigureMoves.Warrior);
        Leader = Tailor.Model(Role.Leader, outfit, FigureMoves.Warrior, LeaderScale);
    }

    public string Name { get; }

    public FigureModel Leader { get; }

    public FigureModel Soldier { get; }
}
