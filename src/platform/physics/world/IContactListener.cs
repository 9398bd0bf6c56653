namespace Craterfall.Platform;

/// <summary>
/// Lets a running component hear what meets the colliders on its own node. A meeting is a trigger contact if either side is a
/// trigger, and both sides hear of it: one enter, a stay in that step and each later one, one exit.
/// Calls come after the step, all exits first, so a handler may create, move or destroy anything. A collider that is switched
/// off hears no more, and whatever it touched gets an exit.
/// </summary>
public interface IContactListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }

    void OnCollisionEnter(Collider other) { }

    void OnCollisionStay(Collider other) { }

    void OnCollisionExit(Collider other) { }
}
