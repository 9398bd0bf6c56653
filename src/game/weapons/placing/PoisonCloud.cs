namespace Craterfall.Game;

/// <summary>Marks where the poison flask will be thrown.</summary>
public sealed class PoisonCloud : Component
{
    public required Clip AnimStay { get; init; }

    public void ActivateCloud() => Node.Play(AnimStay);

    public void EndCloud() => Node.Destroy();

    protected override void OnStart() => ActivateCloud();
}
