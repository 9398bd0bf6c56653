/*
 * Carries what one soak match reports back: the weapons used, the rates measured, and a failure
 * that is null when nothing went wrong.
 */
namespace Craterfall.Tools;

public enum FailureKind
{
    Unfinished,
    Stall,
    Error,
    Disagreement,
}

public sealed record Failure(FailureKind Kind, string What);

/// <summary>How one match of a soak went.</summary>
public sealed record Outcome(IReadOnlyCollection<Stickman.WeaponType> WeaponsUsed, Failure? Failure)
{
    public IReadOnlyList<Rate> Rates { get; init; } = [];
}
