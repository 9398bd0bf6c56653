namespace Craterfall.Platform;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Runs a routine at once up to its first wait, and on as the waits end. An inactive node runs none of it.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = Own(new Routine.Steps(steps.GetEnumerator()));
        if (!routine.IsOver)
            routine.Resume(Time);
        return routine;
    }

    /// <summary>Calls back every frame for some game seconds, with the share of them that has passed, and last with 1.</summary>
    public Routine Tween(float seconds, Action<float> step)
    {
        return Run(Steps(Time.Now));

        IEnumerable<Wait> Steps(double start)
        {
            for (var passed = 0f; passed < seconds - GameTime.Step / 100; passed = (float)(Time.Now - start))
            {
                step(passed / seconds);
                yield return Wait.NextFrame;
            }

            step(1);
        }
    }

    /// <summary>Starts a named timer in game seconds: once after the delay, and then every period if it has one.</summary>
    public void StartTimer(string name, Action tick, float delay, float? period = null) =>
        Own(new Routine.Timer(Time, tick, delay, period) { Name = name });

    public bool HasTimer(string name) => routines?.Exists(routine => routine.Name == name && !routine.IsOver) ?? false;

    public void CancelTimer(string name) => routines?.FindAll(routine => routine.Name == name).ForEach(routine => routine.Stop());

    /// <summary>Ends every routine and timer of this component.</summary>
    public void StopRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    Routine Own(Routine routine)
    {
        if (!Node.ActiveInScene || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsOver);
        routines.Add(routine);
        Scene.Scheduler.Add(routine);
        return routine;
    }
}
