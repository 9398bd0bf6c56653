namespace Craterfall.Game;

/// <summary>The death zone of the high maps. In the training it hands the trainee back, while he has returns left.</summary>
public sealed class DownCloudZone() : DeathZone(firstRise: 150)
{
    const int MostForgivenFalls = 1;
    const float cloudSpeed = 1.35f;

    Vector2 cloudToPoint;

    /// <summary>What the camera looks at while the clouds rise.</summary>
    public required Node DownCloudTrnsf { get; init; }

    bool ReturnsTrainee => GameManager.IsTraining && TutorialManager.DeathTeleports <= MostForgivenFalls;

    protected override float Speed => cloudSpeed;

    protected override Vector2 ToPoint { get => cloudToPoint; set => cloudToPoint = value; }

    public void PlusCloudLevel() => StartRise();

    public override void OnTriggerEnter(Collider other)
    {
        var victim = other.Node;
        if (other.Tag is not (Tags.StickmanWater or Tags.Ragdoll) || !victim.Active)
            return;

        var stickmanID = victim.GetAbove<Stickman>()?.StickmanID ?? victim.GetAbove<StickmanRagdoll>()?.StickmanID;
        if (stickmanID == TutorialManager.TraineeId && ReturnsTrainee)
            TutorialManager.ReturnStickmanToLastCheckpoint();
        else if (JudgesDeaths && other.Tag == Tags.StickmanWater)
            StickmanDeath(victim);
        else if (JudgesDeaths)
            StickmanRagdollDeath(victim);
    }

    protected override void Lift(Vector2 step) => Node.LocalPosition += step;
}
