namespace Craterfall.Platform;

/// <summary>A behaviour on a node. It runs while it is enabled and its node is active in a scene.</summary>
public abstract partial class Component : INodeHolder
{
    bool created;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
        internal set;
    }

    public Scene Scene => Node.Scene ?? throw new InvalidOperationException($"{Node} is not in a scene yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }

    protected Engine Engine => Scene.Engine;
    protected GameTime Time => Engine.Time;
    protected Input Input => Engine.Input;
    protected Dice Dice => Engine.Dice;
    protected Camera Camera => Scene.Camera;
    protected PhysicsWorld Physics => Scene.Physics;

    /// <summary>At time scale 0 play stands still: only components that say so here get their frame callbacks.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    /// <summary>Takes this component alone off its node.</summary>
    public void Remove()
    {
        Node.Scene?.RemoveLater(() => Node.Detach(this));
        Finish();
    }

    /// <summary>Once, when the node joins a scene, active or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before its first step or frame: by then whoever made it has set it up.</summary>
    protected virtual void OnStart() { }

    /// <summary>
    /// The per-frame callbacks that this component has left as they are. Each does nothing but say so, the first time it
    /// is called, and the scene calls it no more.
    /// </summary>
    internal Callbacks Unused { get; private set; }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep() => Unused |= Callbacks.Step;

    protected internal virtual void OnFrame() => Unused |= Callbacks.Frame;

    /// <summary>After the frame's timers and clips, for whatever follows something else.</summary>
    protected internal virtual void OnLateFrame() => Unused |= Callbacks.LateFrame;

    /// <summary>The application has gone to the background, or come back.</summary>
    protected internal virtual void OnSuspend(bool suspended) { }

    /// <summary>The application is closing; the scene is destroyed next.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Each time the component stops running.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Once, when the component, its node or its scene goes.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node's world pose, read since the last such call, may have changed.</summary>
    internal virtual void OnMoved() { }

    internal void Create()
    {
        created = true;
        Engine.Guard(OnCreate);
    }

    internal void Start()
    {
        Started = true;
        Scene.NoteRunningChange();
        Engine.Guard(OnStart);
    }

    internal void RefreshRunning()
    {
        if (!created)
            return;

        if (!Node.ActiveInScene || IsDestroyed)
            StopRoutines();

        if (IsRunning == (Enabled && Node.ActiveInScene && !IsDestroyed))
            return;

        IsRunning = !IsRunning;
        Node.Scene?.NoteRunningChange();
        if (IsRunning && !Started)
            Node.Scene?.NoteNewcomer();
        Engine.Guard(IsRunning ? OnActivate : OnDeactivate);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshRunning();
        if (created)
            Engine.Guard(OnDestroy);
    }
}
