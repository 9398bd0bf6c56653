/*
 * Runs an action after a wait, in two ways. The InvokeCoroutine and InvokeRealCoroutine overloads
 * start it on a host through Invoke; the ActionCoroutine and ActionRealCoroutine ones only build
 * the routine, which does nothing until something runs it. Arguments are wrapped in a closure, so
 * all overloads share the After routine or, in Invoke with a zero wait, a direct call.
 */
namespace Craterfall.Game;

// A delay of exactly 0 acts at once, on any host. Any other lasts at least until the next frame, and the action is dropped
// if its host is deactivated or destroyed first.
public static partial class Utilities
{
    public static void InvokeCoroutine(this Component host, Action action, float delay) =>
        Invoke(host, action, Wait.Seconds(delay));

    /// <summary>
    /// The argument is evaluated at the call, not when the delay ends: a counter passed as 3 still
    /// arrives as 3 if it has moved on to 5 by then.
    /// </summary>
    public static void InvokeCoroutine<T>(this Component host, Action<T> action, T argument, float delay) =>
        host.InvokeCoroutine(() => action(argument), delay);

    public static void InvokeCoroutine<T1, T2>(this Component host, Action<T1, T2> action, T1 first, T2 second, float delay) =>
        host.InvokeCoroutine(() => action(first, second), delay);

    public static void InvokeCoroutine<T1, T2, T3>(
        this Component host, Action<T1, T2, T3> action, T1 first, T2 second, T3 third, float delay) =>
        host.InvokeCoroutine(() => action(first, second, third), delay);

    public static void InvokeCoroutine<T1, T2, T3, T4>(
        this Component host, Action<T1, T2, T3, T4> action, T1 first, T2 second, T3 third, T4 fourth, float delay) =>
        host.InvokeCoroutine(() => action(first, second, third, fourth), delay);

    /// <summary>Counts real seconds, which go on through a pause and through slow motion.</summary>
    public static void InvokeRealCoroutine(this Component host, Action action, float delay) =>
        Invoke(host, action, Wait.RealSeconds(delay));

    public static void InvokeRealCoroutine<T>(this Component host, Action<T> action, T argument, float delay) =>
        host.InvokeRealCoroutine(() => action(argument), delay);

    /// <summary>The delayed action as a routine, not yet started.</summary>
    public static IEnumerable<Wait> ActionCoroutine<T>(Action<T> action, T argument, float delay) =>
        After(Wait.Seconds(delay), () => action(argument));

    /// <summary>
    /// There is no shortcut for a zero delay here: the wait is yielded even then, so the action
    /// never runs inside this call.
    /// </summary>
    public static IEnumerable<Wait> ActionCoroutine<T1, T2>(Action<T1, T2> action, T1 first, T2 second, float delay) =>
        After(Wait.Seconds(delay), () => action(first, second));

    public static IEnumerable<Wait> ActionCoroutine<T1, T2, T3>(
        Action<T1, T2, T3> action, T1 first, T2 second, T3 third, float delay) =>
        After(Wait.Seconds(delay), () => action(first, second, third));

    public static IEnumerable<Wait> ActionCoroutine<T1, T2, T3, T4>(
        Action<T1, T2, T3, T4> action, T1 first, T2 second, T3 third, T4 fourth, float delay) =>
        After(Wait.Seconds(delay), () => action(first, second, third, fourth));

    public static IEnumerable<Wait> ActionRealCoroutine<T>(Action<T> action, T argument, float delay) =>
        After(Wait.RealSeconds(delay), () => action(argument));

    static void Invoke(Component host, Action action, Wait wait)
    {
        // At zero the action runs inside the caller's own call, so it is over before the next
        // statement and its exceptions reach the caller.
        if (wait.Length == 0)
            action();
        else
            host.Run(After(wait, action));
    }

    static IEnumerable<Wait> After(Wait wait, Action action)
    {
        // The action sits behind the yield, so a routine abandoned during the wait never reaches
        // it.
        yield return wait;
        action();
    }
}
