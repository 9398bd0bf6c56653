using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Platform;

public sealed partial class PhysicsWorld
{
    const float EndOfWay = 1;

    // Each contact with the share of the step at which it came about: a fast trigger meets the nearer thing first.
    Dictionary<Contact, float> touching = [];
    Dictionary<Contact, float> touchedBefore = [];
    List<(float When, Contact Contact)> order = [];
    List<(float When, Contact Contact)> orderBefore = [];
    readonly Sweep sweep = new();

    // Whether a trigger and a collider with a long outline overlapped, and the shapes they had then. A stickman at rest beside
    // a piece of ground would otherwise search its outline anew at every step.
    Dictionary<(int Trigger, int Other), Overlap> overlaps = [];
    Dictionary<(int Trigger, int Other), Overlap> overlapsBefore = [];

    void Note(Solver.Contacts.Contact contact) =>
        Note(Contact.Between((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag), EndOfWay);

    void Note(Contact contact, float when) => touching[contact] = MathF.Min(when, touching.GetValueOrDefault(contact, when));

    void FindContacts()
    {
        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Note(contact);
        }

        var present = Present(AllLayers);
        sweep.Fill(present);
        foreach (ref readonly var entry in present)
        {
            if (entry.Collider.IsTrigger)
                FindOverlaps(entry.Collider, present);
        }

        (overlaps, overlapsBefore) = (overlapsBefore, overlaps);
        overlaps.Clear();
    }

    // The order of the search does not matter: contacts are reported in an order of their own.
    void FindOverlaps(Collider trigger, ReadOnlySpan<Entry> present)
    {
        var shape = trigger.Shape;
        var way = new Segment(trigger.SweptFrom ?? shape.Bounds.Center, shape.Bounds.Center);
        var area = shape.Bounds.Union(way.Bounds);
        trigger.SweptFrom = way.To;
        var (first, end) = sweep.Around(area);
        for (var i = first; i < end; i++)
            Meet(trigger, way, area, present[sweep.Order[i]]);

        foreach (var i in sweep.Wide)
            Meet(trigger, way, area, present[i]);
    }

    void Meet(Collider trigger, Segment way, in Bounds area, in Entry entry)
    {
        if (!entry.Bounds.Overlaps(area) || !trigger.CanMeet(entry.Collider))
            return;

        // What the way starts in was met in the last step.
        if (way.From != way.To && entry.Shape.Cast(way, out _) is > 0 and <= EndOfWay and var when)
            Note(Contact.Between(trigger, entry.Collider), when);
        else if (Overlapping(trigger, entry))
            Note(Contact.Between(trigger, entry.Collider), EndOfWay);
    }

    bool Overlapping(Collider trigger, in Entry entry)
    {
        var (shape, other) = (trigger.Shape, entry.Collider);
        if (shape.Edges.Length <= Overlap.FewEdges && entry.Shape.Edges.Length <= Overlap.FewEdges)
            return entry.Shape.Overlaps(shape);

        var pair = (trigger.Id, other.Id);
        if (!overlapsBefore.TryGetValue(pair, out var known) || !known.Holds(trigger, other))
            known = new Overlap(trigger.ShapeVersion, other.ShapeVersion, entry.Shape.Overlaps(shape));

        overlaps[pair] = known;
        return known.Overlaps;
    }

    readonly record struct Overlap(int TriggerShape, int OtherShape, bool Overlaps)
    {
        /// <summary>Below this, looking a pair up takes longer than finding out again.</summary>
        public const int FewEdges = 12;

        public bool Holds(Collider trigger, Collider other) =>
            TriggerShape == trigger.ShapeVersion && OtherShape == other.ShapeVersion;
    }

    void ReportContacts()
    {
        foreach (var (contact, when) in touching)
            order.Add((when, contact));

        order.Sort(Earlier);
        Report(orderBefore, Contact.Phase.Exit, except: touching);
        Report(order, Contact.Phase.Enter, except: touchedBefore);
        Report(order, Contact.Phase.Stay, except: null);

        (touching, touchedBefore, order, orderBefore) = (touchedBefore, touching, orderBefore, order);
        touching.Clear();
        order.Clear();
    }

    // The nearer first, then by age: no two contacts of one step share both sides.
    static int Earlier((float When, Contact Contact) a, (float When, Contact Contact) b)
    {
        var by = a.When.CompareTo(b.When);
        if (by == 0)
            by = a.Contact.IdA.CompareTo(b.Contact.IdA);

        return by != 0 ? by : a.Contact.IdB.CompareTo(b.Contact.IdB);
    }

    static void Report(List<(float When, Contact Contact)> contacts, Contact.Phase phase, Dictionary<Contact, float>? except)
    {
        foreach (var (_, contact) in contacts)
        {
            if (except?.ContainsKey(contact) != true)
                contact.Report(phase);
        }
    }
}
