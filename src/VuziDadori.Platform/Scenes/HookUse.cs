using System.Collections.Concurrent;
using System.Reflection;

namespace VuziDadori.Platform.Scenes;

/// <summary>Which recurring hooks a class overrides, so that thousands of soldiers without any cost a frame nothing.</summary>
readonly record struct HookUse(bool FirstStep, bool Frame, bool AfterFrame)
{
    static readonly ConcurrentDictionary<Type, HookUse> Known = new();

    public static HookUse Of(Behaviour behaviour) =>
        Known.GetOrAdd(
            behaviour.GetType(),
            static type => new HookUse(
                Overrides(type, nameof(Behaviour.OnFirstStep)),
                Overrides(type, nameof(Behaviour.OnFrame)),
                Overrides(type, nameof(Behaviour.OnAfterFrame))
            )
        );

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour);
}
