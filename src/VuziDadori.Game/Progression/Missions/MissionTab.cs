namespace VuziDadori.Game.Progression.Missions;

/// <summary>The rules behind one tab of the missions screen. Its badge lights together with the menu's.</summary>
public abstract class MissionTab : ParentMono
{
    public required Element menuNotification;
    public required Element notification;

    /// <summary>Lights the badges if a reward waits on this tab.</summary>
    public abstract void CheckBadge();

    // All three tabs share the menu's badge, so none of them may put it out.
    protected void ShowBadges(bool hasReward)
    {
        notification.Active = hasReward;
        if (hasReward)
            menuNotification.Show();
    }
}
