namespace Craterfall.Content;

/// <summary>Lets a thrown thing spin freely in the air, and brakes its roll from its first bounce on.</summary>
sealed class RollingDrag(float drag) : Component, IContactListener
{
    public void OnCollisionEnter(Collider other) => Node.Require<Body>().AngularDrag = drag;
}
