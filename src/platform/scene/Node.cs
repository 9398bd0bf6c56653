namespace Craterfall.Platform;

/// <summary>
/// One object of a scene: a place in a tree, with components that give it behaviour. Nodes that show something derive
/// from it. Children are drawn in order, each over the one before.
/// </summary>
public partial class Node(string name = "") : INodeHolder
{
    public const string Untagged = "Untagged";

    readonly List<Node> children = [];
    readonly List<Component> components = [];

    static long lineage;

    /// <summary>How many controls are below this node, so that a search for the one under a finger skips the rest.</summary>
    int controlsBelow;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                AddChild(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    Node INodeHolder.Node => this;

    /// <summary>This node is a control, or has one below it.</summary>
    internal bool HoldsControls => controlsBelow > 0 || this is Control;

    int ControlsHeld => controlsBelow + (this is Control ? 1 : 0);

    /// <summary>
    /// Grows whenever any node gains or loses a component or moves to another parent, so that what a lookup on a node or up
    /// its ancestors found can be kept until then.
    /// </summary>
    internal static long Lineage => Volatile.Read(ref lineage);

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Node = this;
        Interlocked.Increment(ref lineage);
        Scene?.Enter(component);
        component.RefreshRunning();
        return component;
    }

    public T AddChild<T>(T child) where T : INodeHolder
    {
        child.Node.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes an object from a template as this node's last child, placed before its components are created.</summary>
    public T Spawn<T>(Template<T> template, Vector2 worldPosition, float angle = 0) where T : INodeHolder
    {
        var made = template();
        made.Node.LocalPosition = ToLocal(worldPosition);
        made.Node.LocalAngle = ToLocalAngle(angle);
        return AddChild(made);
    }

    /// <summary>Moves this node to the end of another's children; without one, to the root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose)
    {
        var (position, angle, scale) = (Position, Angle, LossyScale);
        LeaveParent();
        Parent = parent ?? Scene?.Root;
        Parent?.children.Add(this);
        Parent?.CountControls(ControlsHeld);
        Interlocked.Increment(ref lineage);
        ForgetWorldPose();
        if (keepWorldPose)
            (Position, Angle, LocalScale) = (position, angle, scale / (Parent?.LossyScale ?? Vector2.One));

        if (Scene is null && Parent?.Scene is { } scene)
            Enter(scene);
        else
            RefreshActivity();
    }

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The component of a type on this node or its nearest ancestor that has one.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first node, active or not, among this one and all below it that passes the test.</summary>
    public Node? Find(Predicate<Node> test)
    {
        if (IsDestroyed)
            return null;
        if (test(this))
            return this;

        foreach (var child in children)
        {
            if (child.Find(test) is { } found)
                return found;
        }

        return null;
    }

    public Node Find(string nodeName) =>
        Find(node => node.Name == nodeName) ?? throw new InvalidOperationException($"Nothing in {this} is named \"{nodeName}\".");

    public Node FindTagged(string tag) =>
        Find(node => node.Tag == tag) ?? throw new InvalidOperationException($"Nothing in {this} is tagged \"{tag}\".");

    /// <summary>This node and all below it, in drawing order.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        AddSubtreeTo(nodes);
        return nodes;
    }

    public override string ToString() => Name == "" ? GetType().Name : $"\"{Name}\"";

    void LeaveParent()
    {
        if (Parent?.children.Remove(this) ?? false)
            Parent.CountControls(-ControlsHeld);
    }

    void CountControls(int change)
    {
        if (change == 0)
            return;

        for (var node = this; node is not null; node = node.Parent)
            node.controlsBelow += change;
    }

    void AddSubtreeTo(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.AddSubtreeTo(nodes);
    }
}
