using VuziDadori.Game.Battle.Boosters;

namespace VuziDadori.Game.Battle.Match;

// Every magnet runs down by itself. The one gauge shows the newest, which is also the last to end.
public abstract partial class MatchManager
{
    readonly List<MagnetPrefab_effect> magnetObjectLive = [];

    public IEnumerator<Wait> SetUpMagnetBoosterUI(MagnetPrefab_effect magnet)
    {
        magnetObjectLive.Add(magnet);
        hud.magnetBooster.Show();
        float duration = BoosterLevels.MagnetSeconds;
        for (float timeLeft = duration; timeLeft > 0 && !magnet.IsGone; timeLeft -= Time.Delta)
        {
            if (magnetObjectLive[^1] == magnet)
                hud.magnetFillImage.FillAmount = timeLeft / duration;
            yield return Wait.Frame;
        }
        magnetObjectLive.Remove(magnet);
        magnet.Node.DestroyNow();
        if (magnetObjectLive.Count == 0)
            hud.magnetBooster.Hide();
    }

    void DropMagnets() => magnetObjectLive.DestroyNodes();
}
