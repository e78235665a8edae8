/*
 * Runs a magnet's pickup as a coroutine: it is collected and its effect spawned on the leader at
 * once, then counted and hidden after a short wait.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Models;

namespace VuziDadori.Game.Battle.Boosters;

/// <summary>A magnet lying in the arena.</summary>
public sealed class BoosterMagnet_IngamePlay_Prefab : Pickup
{
    const float VanishSeconds = 0.3f;

    public required Func<MagnetPrefab_effect> magnetPrefab;

    public IEnumerator<Wait> SetUpMagnet(Player leader)
    {
        Collect(Pickups.Taken);
        var magnetObject = leader.Node.Spawn(magnetPrefab);
        InGame_RewardAndBoosterManager.Instance.MagnetObject.Enqueue(magnetObject);
        magnetObject.SetUpMagnet(leader);

        // The quest count and the hiding happen only if the coroutine is run past this wait.
        yield return Wait.Seconds(VanishSeconds);
        Totals.Add(ref SaveLoadGameData.Instance.dailyQuestsDataInUse.magnetAmount, 1);
        Node.Hide();
    }
}
