using VuziDadori.Game.Battle.Boards;
using VuziDadori.Game.Battle.Counters;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Content.Models;
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Crowds;

/// <summary>The head of a crowd, whether the player or a rival steers it: its soldiers, its count and where that shows.</summary>
public abstract class Leader : ParentMono, ITriggerListener
{
    public required FigureRenderer figure;
    public required Animator animator;
    public required Agent agent;
    public required Trigger capsuleCollider;
    public required Func<NPC_Control> pawnPrefab;

    /// <summary>How this leader's soldiers look, for dressing one that has served another.</summary>
    public required FigureModel pawnModel;

    /// <summary>The living soldiers, in no order.</summary>
    public readonly List<NPC_Control> soldiersHolder = [];

    public float speed = 10;
    public bool isAlive = true;

    /// <summary>A copy of the counter's count, which every rule compares.</summary>
    public int populationCount;
    public NpcCounterUI? counterUI;
    public ShortLD_Prefab? shortCounterLDUI;

    public Color color
    {
        get => figure.Color;
        set => figure.Color = value;
    }

    /// <summary>Shared with the soldiers: they gather as one, and never report contacts with each other.</summary>
    public int Crowd
    {
        get => agent.Group;
        set => agent.Group = capsuleCollider.Group = value;
    }

    /// <summary>Only a leader with a counter can gain or lose anything.</summary>
    public virtual bool TakesContacts => isAlive && counterUI is not null;

    /// <summary>Steers the leader, once a frame.</summary>
    public abstract void Updating();

    /// <summary>Brings the soldiers and the counter after it, once everything has moved.</summary>
    public abstract void LateUpdating();

    /// <summary>Builds the hidden counter, which joins <paramref name="popUI"/>, and the live board's row.</summary>
    public virtual ShortLD_Prefab AddToListOfPopUICounter(
        List<NpcCounterUI> popUI,
        Func<ShortLD_Prefab> shortLdPrefab,
        Node shortLDPrefabTrasform,
        Func<NpcCounterUI> npcCounterPrefab,
        Node npcCounterTrasform
    )
    {
        var row = shortCounterLDUI = shortLDPrefabTrasform.Spawn(shortLdPrefab);
        row.Node.Name = row.nameText.Text = Node.Name;
        row.popCount = populationCount;
        row.populationText.Text = Numerals.Of(populationCount);
        row.TakePlace(popUI.Count + 1);
        row.ApplyColor(color);

        counterUI = npcCounterTrasform.Spawn(npcCounterPrefab);
        counterUI.Node.Hide();
        counterUI.Follow(Node, color, populationCount);
        popUI.Add(counterUI);
        capsuleCollider.Enabled = true;
        return row;
    }

    public virtual void PopulationCounterAdd(int value) => ShowCount(counterUI!.PopulationCounter(value));

    public virtual void PopulationCounterSub() => ShowCount(counterUI!.PopulationCounterSub());

    public void AssignAgent(NPC_Control soldier)
    {
        (soldier.leader, soldier.index) = (this, soldiersHolder.Count);
        soldiersHolder.Add(soldier);
    }

    /// <summary>Lets a soldier go. The last one takes its place, so that a loss costs the same in any crowd.</summary>
    public void Dismiss(NPC_Control soldier)
    {
        var last = soldiersHolder[^1];
        (soldiersHolder[soldier.index], last.index) = (last, soldier.index);
        soldiersHolder.RemoveAt(soldiersHolder.Count - 1);
        soldier.leader = null;
    }

    public virtual void ClearSoldiers()
    {
        while (soldiersHolder is [.., var last])
            NPC_Manager.Instance.Retire(last);
    }

    /// <summary>Has the soldiers stand, rather than run on the spot, while nothing leads them.</summary>
    public virtual void Halt()
    {
        foreach (var soldier in soldiersHolder)
            soldier.Pace(0);
    }

    /// <summary>Takes the leader out of the match: it stands still, and has neither counter nor contacts.</summary>
    public virtual void LeaveMatch()
    {
        agent.Enabled = capsuleCollider.Enabled = false;
        counterUI = null;
        ShowRunning(false);
    }

    public void OnTriggerEnter(Trigger other)
    {
        if (TakesContacts)
            Touch(other.Node);
    }

    protected abstract void Touch(Node other);

    /// <summary>A leader with soldiers kills one without.</summary>
    protected bool CanKill(Leader other) => other.TakesContacts && other.populationCount == 0 && populationCount > 0;

    protected void ShowRunning(bool isRunning) => animator.SetBool(FigureMoves.IsRunning, isRunning);

    void ShowCount(int count)
    {
        populationCount = count;
        shortCounterLDUI!.PopulationCounter(count);
    }
}
