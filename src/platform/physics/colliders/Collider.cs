namespace Craterfall.Platform;

/// <summary>
/// A shape that follows its node's position, angle and scale. A solid one blocks; a trigger only reports what overlaps it.
/// Casts and overlap queries find both. Everything here may be changed at any time.
/// </summary>
public abstract partial class Collider : Component
{
    readonly Shape shape = new();
    bool moved = true;
    Body? body;
    long bodyFoundAt = -1;
    Listener[] listeners = [];
    long listenersFoundAt = -1;

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The shape's centre in its node's space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Two surfaces grip by the geometric mean of their frictions, which is the steepest gradient that holds.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>The share of its speed that a bounce keeps; the bouncier of two surfaces decides.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>One bit, which queries test against their mask. Layers have no bearing on contacts.</summary>
    public int Layer { get; set => Change(ref field, value); } = 1;

    /// <summary>Colliders that name the same object here, such as their ragdoll's root node, never meet.</summary>
    public object? Group { get; set => Change(ref field, value); }

    /// <summary>It meets only what stands still, and passes through everything that physics moves.</summary>
    public bool MeetsOnlyScenery { get; set => Change(ref field, value); }

    /// <summary>
    /// For a trigger that flies by having its position written: it also meets whatever its centre passed since the last step.
    /// A trigger that was inactive starts afresh, and one that a body carries needs no flag.
    /// </summary>
    public bool Swept { get; set; }

    /// <summary>The body on this node or on its nearest ancestor that has one. Without a body a collider is static.</summary>
    public Body? Body
    {
        get
        {
            if (bodyFoundAt != Node.Lineage)
                (body, bodyFoundAt) = (Node.GetAbove<Body>(), Node.Lineage);
            return body;
        }
    }

    public string Tag => Node.Tag;

    public Bounds Bounds => Shape.Bounds;

    /// <summary>New at each activation, so that a pooled object inherits no contacts; 0 while not running.</summary>
    internal int Id { get; private set; }

    /// <summary>Where the centre was when its present way began.</summary>
    internal Vector2? SweptFrom { get; set; }

    /// <summary>The <see cref="Body"/> as of the last step.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>The components on this collider's node that hear of its contacts, in their order there.</summary>
    internal ReadOnlySpan<Listener> Listeners
    {
        get
        {
            if (listenersFoundAt != Node.Lineage)
                FindListeners();
            return listeners;
        }
    }

    /// <summary>Counts the refills of <see cref="Shape"/>: while it stays, so does the shape.</summary>
    internal int ShapeVersion { get; private set; }

    internal Shape Shape
    {
        get
        {
            if (moved)
            {
                Fill(shape, Placement);
                ShapeVersion++;
                moved = false;
            }

            return shape;
        }
    }

    Matrix3x2 Placement => Matrix3x2.CreateTranslation(Offset) * Node.WorldMatrix;

    internal bool CanMeet(Collider other) =>
        Node != other.Node && (Carrier is null || Carrier != other.Carrier) && (Group is null || Group != other.Group)
        && !PassesThrough(other) && !other.PassesThrough(this);

    bool PassesThrough(Collider other) => MeetsOnlyScenery && other.Carrier is { Type: BodyType.Dynamic };

    protected override void OnActivate()
    {
        Id = Physics.Add(this);
        SweptFrom = null;
        moved = true;
    }

    protected override void OnDeactivate()
    {
        Physics.Remove(this);
        Id = 0;
        RemoveFixtures();
    }

    internal override void OnMoved()
    {
        moved = true;
        if (Id != 0)
            Physics.ForgetBounds();
    }

    private protected abstract void Fill(Shape shape, Matrix3x2 placement);

    // Every step asks each collider for its body, and each contact for its listeners: both stay while the tree does.
    void FindListeners()
    {
        // By index: a list read through its interface would make an enumerator for every collider whenever any node changes.
        var (components, count) = (Node.Components, 0);
        for (var i = 0; i < components.Count; i++)
            count += components[i] is IContactListener ? 1 : 0;

        if (listeners.Length != count)
            listeners = new Listener[count];

        count = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactListener hears)
                listeners[count++] = new Listener(components[i], hears);
        }

        listenersFoundAt = Node.Lineage;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            builtAt = null;
            OnMoved();
        }
    }

    internal readonly record struct Listener(Component Component, IContactListener Hears);

    private protected static Vector2 ScaleOf(Matrix3x2 placement) =>
        new(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());
}
