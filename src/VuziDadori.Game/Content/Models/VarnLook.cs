namespace VuziDadori.Game.Content.Models;

/// <summary>How one people dresses: the models of its leader and its soldiers.</summary>
public sealed class VarnLook
{
    const float LeaderScale = 4 / 3f;

    internal VarnLook(string name, Action<Tailor> dress)
    {
        Name = name;
        Soldier = Tailor.Model(Rank.Soldier, dress, FigureMoves.Warrior);
        Leader = Tailor.Model(Rank.Leader, dress, FigureMoves.Warrior, LeaderScale);
    }

    public string Name { get; }

    public FigureModel Leader { get; }

    public FigureModel Soldier { get; }
}
