namespace Craterfall.Platform;

/// <summary>
/// The components that a frame calls for one callback, in the order in which they joined the scene. Most of them are on
/// inactive nodes at any one time, pooled or hidden, so a frame passes over those that were running when it last looked,
/// and over all of them again only once one has started, stopped or gone.
/// </summary>
sealed class Callees(Callbacks kind)
{
    readonly List<Component> all = [];

    // Places in the list of all, in order.
    readonly List<int> running = [];
    int runningAsOf = -1;

    public void Add(Component component) => all.Add(component);

    public void AddRange(ReadOnlySpan<Component> joining) => all.AddRange(joining);

    public void RemoveAll(Predicate<Component> gone)
    {
        if (all.RemoveAll(gone) > 0)
            runningAsOf = -1;
    }

    /// <param name="callback">Those who turn out to leave it alone are called no more.</param>
    public void Visit(Scene scene, Action<Component> callback)
    {
        var (engine, paused, unused) = (scene.Engine, scene.Engine.Time.IsPaused, false);
        var from = 0;
        if (runningAsOf == scene.RunningChanges)
        {
            from = all.Count;
            for (var i = 0; i < running.Count; i++)
            {
                unused |= Call(engine, all[running[i]], callback, paused);

                // One that has just begun to run further on is called in this pass too, as it would be among all.
                if (runningAsOf != scene.RunningChanges)
                {
                    from = running[i] + 1;
                    break;
                }
            }
        }

        for (var i = from; i < all.Count; i++)
            unused |= Call(engine, all[i], callback, paused);

        if (unused)
            RemoveAll(LeavesItAlone);
        if (runningAsOf != scene.RunningChanges)
            FindRunning(scene);
    }

    /// <summary>Whether the component turned out to leave this callback alone.</summary>
    bool Call(Engine engine, Component component, Action<Component> callback, bool paused)
    {
        if (component is not { IsRunning: true, Started: true } || (paused && !component.RunsWhilePaused))
            return false;

        engine.Guard(component, callback);
        return LeavesItAlone(component);
    }

    bool LeavesItAlone(Component component) => (component.Unused & kind) != 0;

    void FindRunning(Scene scene)
    {
        running.Clear();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is { IsRunning: true, Started: true })
                running.Add(i);
        }

        runningAsOf = scene.RunningChanges;
    }
}
