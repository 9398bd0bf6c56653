namespace Craterfall.Game;

/// <summary>Carries work from network threads to the main thread. What is still queued when the scene ends is dropped.</summary>
public sealed class ThreadManager : Component
{
    readonly List<Action> executeOnMainThread = [];
    readonly List<Action> executeCopiedOnMainThread = [];
    volatile bool actionToExecuteOnMainThread;

    /// <summary>How many actions wait for the next frame.</summary>
    public int Waiting
    {
        get
        {
            lock (executeOnMainThread)
                return executeOnMainThread.Count;
        }
    }

    protected override bool RunsWhilePaused => true;

    /// <summary>Queues an action for the next frame. Any thread may call this.</summary>
    public void ExecuteOnMainThread(Action? action)
    {
        lock (executeOnMainThread)
        {
            executeOnMainThread.Add(action ?? (() => Log.Write("No action to execute on main thread!")));
            actionToExecuteOnMainThread = true;
        }
    }

    /// <summary>Runs the queued actions in their order of arrival. One that fails does not stop the rest.</summary>
    public void UpdateMain()
    {
        if (!actionToExecuteOnMainThread)
            return;

        executeCopiedOnMainThread.Clear();
        lock (executeOnMainThread)
        {
            executeCopiedOnMainThread.AddRange(executeOnMainThread);
            executeOnMainThread.Clear();
            actionToExecuteOnMainThread = false;
        }

        foreach (var action in executeCopiedOnMainThread)
        {
            try
            {
                action();
            }
            catch (Exception fault)
            {
                Engine.Host.Fault(fault);
            }
        }
    }

    protected override void OnFrame() => UpdateMain();
}
