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
        // A listener may add others to the node, which come last there and hear of this contact too.
        for (var i = 0; i < collider.Listeners.Length && collider.Id == id; i++)
        {
            var (component, hears) = collider.Listeners[i];
            if (!component.IsRunning)
                continue;

            try
            {
                Call(hears, other, phase);
            }
            catch (Exception fault)
            {
                collider.Scene.Engine.Host.Fault(fault);
            }
        }
    }

    void Call(IContactListener listener, Collider other, Phase phase)
    {
        switch ((IsTrigger, phase))
        {
            case (true, Phase.Enter):
                listener.OnTriggerEnter(other);
                break;
            case (true, Phase.Stay):
                listener.OnTriggerStay(other);
                break;
            case (true, _):
                listener.OnTriggerExit(other);
                break;
            case (false, Phase.Enter):
                listener.OnCollisionEnter(other);
                break;
            case (false, Phase.Stay):
                listener.OnCollisionStay(other);
                break;
            default:
                listener.OnCollisionExit(other);
                break;
        }
    }
}
