/*
 * Keeps the id of the chosen stickman and holds its node and the camera on him while he is active.
 * SelectStickmanTarget comes first, as it sets the team that the steps search.
 */
namespace Craterfall.Game;

/// <summary>The selector that steps through one team's living stickmen, to choose who gets the shield.</summary>
public sealed class ShildInjected : BattleComponent
{
    public int LookingID { get; private set; }
    public GameManager.TurnOfTeam SetedTurn { get; private set; }

    public Stickman Target => StickmansControl.Stickmans[LookingID];

    public void SelectStickmanTarget(int target, GameManager.TurnOfTeam turnToSet) =>
        (LookingID, SetedTurn) = (target, turnToSet);

    public void SelectStickmanNextTarget() => Step(1, startAgainAt: 0);

    public void SelectStickmanPrevTarget() => Step(-1, startAgainAt: ^1);

    protected override void OnFrame()
    {
        if (!Target.Node.Active)
            return;

        Node.Position = Target.Node.Position;
        CameraManager.CamMove(Node.Position);
    }

    void Step(int step, Index startAgainAt)
    {
        // If the list holds ids 4, 5 and 6, a step on from 6 finds no 7 and takes the first, 4. An
        // empty list leaves the choice alone.
        if (StickmansControl.GetAllAliveStickmansFromTeam(SetedTurn) is [_, ..] living)
            LookingID = (living.Find(stickman => stickman.StickmanID == LookingID + step) ?? living[startAgainAt]).StickmanID;
    }
}
