namespace Craterfall.Platform;

/// <summary>What a scene is made of: the objects of its world, and the widgets that hang under its camera.</summary>
public sealed record SceneLayout(Node World, Camera Camera);

/// <summary>A loaded scene: a tree of nodes, a camera, and the order in which a frame visits their components.</summary>
public sealed class Scene
{
    readonly List<Component> components = [];

    // Each frame passes over these rather than over every component: most have no use for most callbacks.
    readonly List<Component> unstarted = [];
    readonly Callees stepping = new(Callbacks.Step);
    readonly Callees framing = new(Callbacks.Frame);
    readonly Callees animators = new(Callbacks.None);
    readonly Callees lateFraming = new(Callbacks.LateFrame);
    readonly Queue<Action> removals = [];
    float stepsOwed;

    // Most components that wait to start are on inactive nodes: the list is read again only once one may have begun to run.
    bool newcomersMayStart;

    internal Scene(Engine engine, string name, SceneLayout layout) =>
        (Engine, Name, Root, Camera) = (engine, name, layout.World, layout.Camera);

    public Engine Engine { get; }
    public string Name { get; }
    public Node Root { get; }
    public Camera Camera { get; }
    public PhysicsWorld Physics { get; } = new();

    /// <summary>The display does not go to sleep while this scene is loaded.</summary>
    public bool KeepsScreenAwake { get; set; }

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Grows whenever a component of this scene starts, begins or stops running.</summary>
    internal int RunningChanges { get; private set; }

    /// <summary>The scene's first component of a type, running or not.</summary>
    public T Require<T>() where T : Component =>
        All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The scene \"{Name}\" has no {typeof(T).Name}.");

    public IEnumerable<T> All<T>() where T : Component =>
        components.OfType<T>().Where(component => !component.IsDestroyed && !component.Node.IsDestroyed);

    internal void Open()
    {
        Root.AddChild(Camera);
        Root.Enter(this);
    }

    internal void Close()
    {
        Root.Destroy();
        CarryOutRemovals();
    }

    internal void Enter(params ReadOnlySpan<Component> joining)
    {
        components.AddRange(joining);
        unstarted.AddRange(joining);
        newcomersMayStart = true;
        stepping.AddRange(joining);
        framing.AddRange(joining);
        lateFraming.AddRange(joining);
        foreach (var component in joining)
        {
            if (component is Animator)
                animators.Add(component);
        }

        foreach (var component in joining)
            component.Create();
    }

    internal void RemoveLater(Action removal) => removals.Enqueue(removal);

    /// <summary>A component that has not started yet has begun to run.</summary>
    internal void NoteNewcomer() => newcomersMayStart = true;

    internal void NoteRunningChange() => RunningChanges++;

    internal void RunFrame()
    {
        var time = Engine.Time;
        StartNewcomers();
        if (!time.IsPaused)
        {
            // Slow motion shortens the physics step, to stay smooth, and thins out the callbacks that count steps.
            for (stepsOwed += time.Scale; stepsOwed >= 1; stepsOwed--)
                stepping.Visit(this, static component => component.OnStep());

            StartNewcomers();
            Physics.Step(time.FrameTime);
        }

        StartNewcomers();
        framing.Visit(this, static component => component.OnFrame());
        Scheduler.RunDue(Engine);
        StartNewcomers();
        animators.Visit(this, static component => ((Animator)component).Advance());
        lateFraming.Visit(this, static component => component.OnLateFrame());
        CarryOutRemovals();
    }

    /// <summary>Tells every running component, paused or not.</summary>
    internal void Announce(Action<Component> news)
    {
        foreach (var component in components.Where(component => component.IsRunning).ToList())
            Engine.Guard(component, news);
    }

    /// <summary>A component that starts may make more, and those start in the same pass.</summary>
    void StartNewcomers()
    {
        if (!newcomersMayStart)
            return;

        newcomersMayStart = false;
        var started = false;
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true, Started: false } newcomer)
            {
                newcomer.Start();
                started = true;
            }
        }

        if (started)
            unstarted.RemoveAll(static component => component.Started);
    }

    void CarryOutRemovals()
    {
        if (removals.Count == 0)
            return;

        while (removals.TryDequeue(out var removal))
            removal();
        components.RemoveAll(static component => component.IsDestroyed);
        unstarted.RemoveAll(static component => component.IsDestroyed);
        foreach (var callees in (ReadOnlySpan<Callees>)[stepping, framing, animators, lateFraming])
            callees.RemoveAll(static component => component.IsDestroyed);
    }
}
