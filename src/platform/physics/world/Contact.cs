namespace Craterfall.Platform;

/// <summary>Two colliders that touch, the older first, each as it was activated at the time.</summary>
readonly record struct Contact(Collider A, int IdA, Collider B, int IdB, bool IsTrigger)
{
    public enum Phase
    {
        Exit,
        Enter,
        Stay,
    }

    public static Contact Between(Collider a, Collider b) =>
        a.Id < b.Id ? new Contact(a, a.Id, b, b.Id, a.IsTrigger || b.IsTrigger) : Between(b, a);

    public bool Equals(Contact other) => (IdA, IdB, IsTrigger) == (other.IdA, other.IdB, other.IsTrigger);

    public override int GetHashCode() => IdA * 7919 + IdB;

    public void Report(Phase phase)
    {
        // The second side still hears of a contact that made the first remove itself.
        if (phase == Phase.Exit || (A.Id == IdA && B.Id == IdB))
        {
            Tell(A, IdA, B, phase);
            Tell(B, IdB, A, phase);
        }
    }

    void Tell(Collider collider, int id, Collider other, Phase phase)
    {
        var components = collider.Node.Components;
        for (var i = 0; i < components.Count && collider.Id == id; i++)
        {
            if (components[i] is IContactListener listener and Component { IsRunning: true })
                collider.Scene.Engine.Guard((listener, other), Callback(phase));
        }
    }

    Action<(IContactListener Listener, Collider Other)> Callback(Phase phase) => (IsTrigger, phase) switch
    {
        (true, Phase.Enter) => call => call.Listener.OnTriggerEnter(call.Other),
        (true, Phase.Stay) => call => call.Listener.OnTriggerStay(call.Other),
        (true, _) => call => call.Listener.OnTriggerExit(call.Other),
        (false, Phase.Enter) => call => call.Listener.OnCollisionEnter(call.Other),
        (false, Phase.Stay) => call => call.Listener.OnCollisionStay(call.Other),
        (false, _) => call => call.Listener.OnCollisionExit(call.Other),
    };
}
