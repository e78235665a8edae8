/*
 * Gives a node an Animator, which Play then looks up; an Element's runs on real time, other nodes'
 * on game time.
 */
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Platform.Animation;

/// <summary>Animation as seen from the node that is animated.</summary>
public static class AnimationExtensions
{
    public static T Animated<T>(this T node, MotionSet motions)
        where T : Node
    {
        node.Add(new Animator(motions) { UsesRealTime = node is Element });
        return node;
    }

    public static void Play(this Node node, string state) => node.Get<Animator>().Play(state);
}
