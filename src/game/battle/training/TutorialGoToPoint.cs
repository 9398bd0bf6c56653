namespace Craterfall.Game;

/// <summary>A zone of the training course that waits for the trainee: a flag to reach, or a net under a drop.</summary>
public sealed class TutorialGoToPoint : BattleComponent, IContactListener
{
    public enum TutorialGoToPointType
    {
        TeleporterToCheckpoint,
        Trigger,
    }

    public required TutorialGoToPointType CurrentTutorialGoToPointType { get; init; }
    public bool CanBeReached { get; set; }
    public int TriggerId { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!CanBeReached || other.Node.Get<Stickman>() is not { StickmanID: TutorialManager.TraineeId })
            return;

        if (CurrentTutorialGoToPointType == TutorialGoToPointType.Trigger)
            TutorialManager.Triggered(TriggerId);
        else
            TutorialManager.ReturnStickmanToLastCheckpoint();
    }
}
