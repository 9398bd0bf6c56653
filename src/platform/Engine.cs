using System.Collections.Concurrent;

namespace Craterfall.Platform;

/// <summary>One running game: its scene, its time and its input. It opens no window; whoever owns it runs its frames.</summary>
public sealed class Engine
{
    [ThreadStatic]
    static Engine? current;

    static int staticsSlots;

    readonly IReadOnlyDictionary<string, Func<SceneLayout>> scenes;
    // Indexed by the slot of each type that keeps its values here: the rules read them many times a frame.
    object?[] statics = [];
    readonly ConcurrentQueue<Action> posted = [];
    string? nextScene;

    public Engine(Host host, Resources resources, IReadOnlyDictionary<string, Func<SceneLayout>> scenes)
    {
        (Host, Resources, this.scenes) = (host, resources, scenes);
        Dice = new Dice(host.Seed);
        MakeCurrent();
        Scene = Empty();
        Scene.Open();
    }

    /// <summary>The game that this thread made or ran last.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Null before any game was made on this thread, as while the host is being put together.</summary>
    public static Engine? CurrentOrNone => current;

    public Host Host { get; }
    public Resources Resources { get; }
    public Preferences Preferences => Host.Preferences;
    public GameTime Time { get; } = new();
    public Dice Dice { get; }
    public Mixer Mixer { get; } = new();
    public Input Input { get; } = new();
    public Scene Scene { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>
    /// State that outlives scenes. A static class keeps its values here rather than in static fields, so that two games can
    /// share a process and each starts fresh.
    /// </summary>
    public T Statics<T>() where T : class, new()
    {
        var slot = StaticsSlot<T>.Index;
        if (slot >= statics.Length)
            Array.Resize(ref statics, slot + 1);
        return (T)(statics[slot] ??= new T());
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named \"{name}\".", nameof(name));

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one sixtieth of a second.</summary>
    public void RunFrame()
    {
        MakeCurrent();
        Time.Advance();
        if (nextScene is { } name)
            Open(name);

        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);

        Input.Deliver(Scene);
        Scene.RunFrame();
    }

    public void Suspend(bool suspended)
    {
        MakeCurrent();
        Scene.Announce(component => component.OnSuspend(suspended));
    }

    public void Quit()
    {
        MakeCurrent();
        Scene.Announce(component => component.OnQuit());
        Scene.Close();
    }

    /// <summary>Runs a callback so that its failure is reported and does not end the frame.</summary>
    internal void Guard(Action callback) => Guard(callback, static action => action());

    internal void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception fault)
        {
            Host.Fault(fault);
        }
    }

    void Open(string name)
    {
        nextScene = null;
        Input.ForgetControls();
        Scene.Close();

        // The closed scene is garbage now, a battle's ground tens of megabytes of it, and goes before the next is built
        // rather than beside it. What building leaves behind goes after; the player is waiting on a scene change anyway.
        Scene = Empty();
        CollectAll();
        Scene = new Scene(this, name, scenes[name]());
        Scene.Open();
        CollectAll();
    }

    Scene Empty() => new(this, "", new SceneLayout(new Node(), new Camera()));

    static void CollectAll() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>A number of its own for each type of statics, the same in every game of the process.</summary>
    static class StaticsSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref staticsSlots) - 1;
    }
}
