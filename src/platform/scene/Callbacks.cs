using System.Collections.Concurrent;
using System.Reflection;

namespace Craterfall.Platform;

/// <summary>Which of the per-frame callbacks a kind of component has written for itself.</summary>
[Flags]
enum Callbacks
{
    None = 0,
    Step = 1,
    Frame = 2,
    LateFrame = 4,
}

static class CallbacksOf
{
    static readonly ConcurrentDictionary<Type, Callbacks> known = [];

    public static Callbacks Of(Component component) => known.GetOrAdd(component.GetType(), static type =>
        (Overrides(type, nameof(Component.OnStep)) ? Callbacks.Step : 0)
        | (Overrides(type, nameof(Component.OnFrame)) ? Callbacks.Frame : 0)
        | (Overrides(type, nameof(Component.OnLateFrame)) ? Callbacks.LateFrame : 0));

    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
