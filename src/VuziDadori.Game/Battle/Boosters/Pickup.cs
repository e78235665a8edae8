using VuziDadori.Game.Content.Effects;
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Battle.Boosters;

/// <summary>Something that lies in the arena for the player's leader to touch.</summary>
public abstract class Pickup : ParentMono
{
    public required Animator animator;

    public void Collect(string motion)
    {
        AudioManager.Instance.PickUpObjectSound();
        animator.Play(motion);
        Asset_Data.Instance.collectItemEffect.Play(Node.Position, Effects.Gold);
    }
}
