/*
 * Brings in the trainee and then two enemies by parachute, one at a time, sharing switchedOff
 * between them. A Drop method opens the canopy and sets a flying flag; the matching Follow method
 * keeps the camera on the figure and, once he passes his mark, closes the canopy and says the line
 * that continues the story.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Everyone arrives by parachute, through whatever is in the way.
public sealed partial class TutorialManager
{
    const int FullHealth = 100;

    bool flyingOnParachute;
    bool flyingOnParachuteEnemy;
    int flyingEnemyID = -1;
    List<Collider> switchedOff = [];

    void DropTraineeIn()
    {
        Trainee.SetHealth(TraineeHealth);
        OpenParachuteAt(tutorialSpawnPoint);
        ControlManager.ChangeStatusGoRight(true);
        flyingOnParachute = true;
        Zoom(ZoomRightIn);
    }

    void FollowTraineeDown()
    {
        CameraManager.CamMove(Trainee.Node.Position);
        // The trainee drifts right and is done by his X; the enemies are done by their height.
        if (Trainee.Node.Position.X < tutorialStartPoint.X)
            return;

        flyingOnParachute = false;
        CloseParachute();
        Say(ChatBoxState.Instruction1);
        GameManager.HideOrShowUI(true);
        GameManager.SetUpDownBlackLinesState(false);
        ControlManager.ChangeStatusGoRight(false);
        // Instruction3 allows weapons again through HandOut, and Instruction5 lifts the block on
        // shooting.
        WeaponScript.CanUseWeapons = false;
        WeaponScript.BlockShooting = true;
    }

    void DropEnemyIn(int id, Point point)
    {
        // Comes first because the calls on Acting below are meant for this enemy.
        StickmansControl.NowCourse = id;
        Acting.Node.Active = true;
        Acting.FlipLeft();
        Acting.SetHealth(FullHealth);
        OpenParachuteAt(Place(point));
        (flyingEnemyID, flyingOnParachuteEnemy) = (id, true);
    }

    void FollowEnemyDown()
    {
        var enemy = StickmansControl.Stickmans[flyingEnemyID];
        CameraManager.CamMove(enemy.Node.Position);
        if (enemy.Node.Position.Y > tutorialEnemyStartPoint.Y)
            return;

        flyingOnParachuteEnemy = false;
        CloseParachute();
        var isFirst = flyingEnemyID == FirstEnemyId;
        if (isFirst)
            ControlManager.SetStateStay();
        // The first landing leads to the line that drops the second enemy, and the second landing
        // to the one that begins the fight.
        Say(isFirst ? ChatBoxState.EnemyAppear2 : ChatBoxState.EnemyTurn);
    }

    void OpenParachuteAt(Vector2 place)
    {
        var colliders = Acting.Node.Subtree().SelectMany(part => part.Components).OfType<Collider>();
        // Remembers just the colliders that were on, so closing does not enable one that was off
        // before.
        switchedOff = [.. colliders.Where(collider => collider.Enabled)];
        switchedOff.ForEach(collider => collider.Enabled = false);
        Acting.Node.Position = place;
        WeaponScript.BlockShooting = false;
        WeaponScript.ChangeWeaponType(WeaponType.Parachute);
        // The same click opens the canopy here and closes it in CloseParachute, so the two calls
        // must alternate.
        WeaponScript.OneButtonClicked();
    }

    void CloseParachute()
    {
        switchedOff.ForEach(collider => collider.Enabled = true);
        WeaponScript.OneButtonClicked();
    }
}
