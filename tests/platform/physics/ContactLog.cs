/*
 * Turns contact callbacks into lines of a verb and the other collider's tag, in the order they
 * arrive, so that tests can compare whole histories.
 */
namespace Craterfall.Tests;

/// <summary>Writes down each contact of its node, as "enter floor".</summary>
sealed class ContactLog : Component, IContactListener
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Lazy: Heard is filtered again at each reading, so later contacts show up too.
    /// </summary>
    public IEnumerable<string> Changes => Heard.Where(line => !line.StartsWith("stay", StringComparison.Ordinal));

    public Action<Collider>? Entered { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.Tag}");
        Entered?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Tag}");

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Tag}");

    public void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Tag}");

    public void OnCollisionExit(Collider other) => Heard.Add($"leave {other.Tag}");
}
