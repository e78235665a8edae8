using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Models;
using VuziDadori.Platform.Audio;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Boosters;

/// <summary>A magnet on the player's leader. It catches the neutral figures in its reach, and the leader pulls them in.</summary>
public class MagnetPrefab_effect : Behaviour, ITriggerListener
{
    public required Trigger sphereCollider;
    public required AudioSource audioSource;

    Player? player_;

    public virtual void SetUpMagnet(Player player)
    {
        player_ = player;
        sphereCollider.Radius = BoosterLevels.MagnetRadius;
        Node.Attach(Pickups.MagnetField(sphereCollider.Radius));
        if (SaveLoadGameData.Instance.gameData.isSoundFXvolume)
            audioSource.Play();
    }

    public void OnTriggerEnter(Trigger other)
    {
        // A figure whose agent is off is being pulled already.
        if (
            player_ is not { onPlay: true }
            || other.Node.Find<NPC_Control_Default>() is not { agent.Enabled: true } caught
        )
            return;
        caught.agent.Enabled = false;
        player_.npcsList.Add(caught);
    }
}
