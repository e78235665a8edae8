using VuziDadori.Game.Battle.Boosters;

namespace VuziDadori.Game.Battle.Match;

// Every magnet runs down by itself. The one gauge shows the newest, which is also the last to end.
public abstract partial class MatchManager
{
    readonly List<MagnetPrefab_effect> liveMagnets = [];

    public IEnumerator<Wait> SetUpMagnetBoosterUI(MagnetPrefab_effect magnet)
    {
        liveMagnets.Add(magnet);
        hud.magnetBooster.Show();
        float duration = BoosterLevels.MagnetSeconds;
        for (float timeLeft = duration; timeLeft > 0 && !magnet.IsGone; timeLeft -= Time.Delta)
        {
            if (liveMagnets[^1] == magnet)
                hud.magnetFillImage.FillAmount = timeLeft / duration;
            yield return Wait.Frame;
        }
        liveMagnets.Remove(magnet);
        magnet.Node.DestroyNow();
        if (liveMagnets.Count == 0)
            hud.magnetBooster.Hide();
    }

    void DropMagnets() => liveMagnets.DestroyNodes();
}
