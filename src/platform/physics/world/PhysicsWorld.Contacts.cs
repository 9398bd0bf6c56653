using System.Runtime.InteropServices;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Platform;

public sealed partial class PhysicsWorld
{
    const float EndOfWay = 1;

    // Sorting more new contacts than this into the last step's order would take longer than sorting them all afresh.
    const int FewNewContacts = 8;

    // Each contact of this step with the share of the step at which it came about: a fast trigger meets the nearer thing
    // first. The last step's contacts are kept only as the list in which they were reported.
    readonly Dictionary<Contact, float> touching = [];
    List<Touch> order = [];
    List<Touch> orderBefore = [];
    readonly List<Contact> ended = [];
    readonly Sweep sweep = new();

    // When nothing has moved, came or went since the last step, the colliders lie in the order they did then.
    int sweptList = -1;

    // What the triggers met in the last search, and whether each was still then. While nothing has moved, come, gone or
    // changed since, and no body has joined or left a collider's ancestors, still triggers meet the same as they did, so a
    // calm step takes the search over rather than repeat it.
    readonly List<(Contact Contact, float When)> met = [];
    bool metStill;
    (int Forgotten, long Lineage) metAsOf = (-1, -1);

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

        if (metStill && metAsOf == (boundsForgotten, Node.Lineage))
        {
            foreach (var (contact, when) in met)
                Note(contact, when);
            return;
        }

        var present = Present(AllLayers);
        if (sweptList != entriesMade)
        {
            sweep.Fill(present);
            sweptList = entriesMade;
        }

        (metStill, metAsOf) = (true, (boundsForgotten, Node.Lineage));
        met.Clear();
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
        metStill &= way.From == way.To;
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
            Meet(Contact.Between(trigger, entry.Collider), when);
        else if (Overlapping(trigger, entry))
            Meet(Contact.Between(trigger, entry.Collider), EndOfWay);
    }

    void Meet(Contact contact, float when)
    {
        met.Add((contact, when));
        Note(contact, when);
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
        // What the last step had and this one has goes on in the last step's order, which is this step's order but for the
        // few that came, went or moved; what is left of this step's contacts after that is new.
        foreach (var touch in orderBefore)
        {
            if (touching.Remove(touch.Contact, out var when))
                order.Add(new Touch(when, touch.Contact, IsNew: false));
            else
                ended.Add(touch.Contact);
        }

        var news = touching.Count;
        foreach (var (contact, when) in touching)
            order.Add(new Touch(when, contact, IsNew: true));

        Sort(CollectionsMarshal.AsSpan(order), news);
        foreach (var contact in ended)
            contact.Report(Contact.Phase.Exit);
        foreach (var touch in order)
        {
            if (touch.IsNew)
                touch.Contact.Report(Contact.Phase.Enter);
        }

        foreach (var touch in order)
            touch.Contact.Report(Contact.Phase.Stay);

        (order, orderBefore) = (orderBefore, order);
        order.Clear();
        touching.Clear();
        ended.Clear();
    }

    // No two contacts of one step share both sides, so any way of sorting gives the same order.
    static void Sort(Span<Touch> touches, int news)
    {
        if (news > FewNewContacts)
        {
            touches.Sort(default(Earlier));
            return;
        }

        for (var i = 1; i < touches.Length; i++)
        {
            var touch = touches[i];
            var at = i;
            for (; at > 0 && Earlier.Compare(touch, touches[at - 1]) < 0; at--)
                touches[at] = touches[at - 1];
            touches[at] = touch;
        }
    }

    readonly record struct Touch(float When, Contact Contact, bool IsNew);

    // The nearer first, then by age.
    readonly struct Earlier : IComparer<Touch>
    {
        public static int Compare(in Touch a, in Touch b)
        {
            var by = a.When.CompareTo(b.When);
            if (by == 0)
                by = a.Contact.IdA.CompareTo(b.Contact.IdA);

            return by != 0 ? by : a.Contact.IdB.CompareTo(b.Contact.IdB);
        }

        int IComparer<Touch>.Compare(Touch a, Touch b) => Compare(a, b);
    }
}
