/*
 * Keeps a list of running animators, which join through Keep and drop out when Tick returns false.
 */
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Animation;

/// <summary>Ticks the animators that have something to do.</summary>
sealed class AnimationSystem : StageSystem
{
    readonly List<Animator> ticking = [];

    public void Keep(Animator animator)
    {
        if (animator.IsTicking)
            return;
        animator.IsTicking = true;
        ticking.Add(animator);
    }

    protected internal override void StepMotion()
    {
        int kept = 0;
        for (int i = 0; i < ticking.Count; i++)
        {
            var animator = ticking[i];
            // IsTicking stays true during Tick, so an animator that starts its next state there is
            // not listed twice.
            animator.IsTicking = animator.Tick();
            if (animator.IsTicking)
                ticking[kept++] = animator;
        }
        ticking.RemoveRange(kept, ticking.Count - kept);
    }
}
