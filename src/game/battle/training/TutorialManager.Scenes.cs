using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// The moments at which the script takes the camera and the controls.
public sealed partial class TutorialManager
{
    const float ZoomRightIn = -1;
    const float ZoomSpeed = 100;
    const float LookBackSeconds = 1.5f;

    /// <summary>Steps left of the air raid.</summary>
    public int airRocketsCount { get; set; }

    /// <summary>The script has the camera and the controls.</summary>
    bool inScene;

    public void SetScenimaticMode(bool state)
    {
        inScene = state;
        if (state)
            BringToAStand();

        ControlManager.DontWork = state;
        CameraManager.TurnUIActive(!state);
        GameManager.HideOrShowUI(!state);
        GameManager.SetUpDownBlackLinesState(state);
    }

    /// <summary>
    /// A canopy that closes hands the controls back, even to a scene that began meanwhile, and a walk key still down would
    /// then walk him on through the scene, past the crate and over to the enemies, with nothing on the screen to stop him.
    /// The scene takes them again, and stands him still if he had set off. Whoever else is in the middle of a clip, as an
    /// enemy whose canopy is opening, goes on with it.
    /// </summary>
    void HoldTheScene()
    {
        if (!inScene || ControlManager.DontWork)
            return;

        ControlManager.DontWork = true;
        if (ControlManager.RealState == ControlManager.State.Move)
            ControlManager.SetStateStay();
    }

    /// <summary>One step of an air raid on the battlefield: rockets, a breath, one big blast, and on with the story.</summary>
    public void SetAirRocket()
    {
        switch (airRocketsCount)
        {
            case <= 0:
                CancelTimer(nameof(SetAirRocket));
                Say(ChatBoxState.BoxAppear2);
                return;
            case 1:
                ExplosiveManager.CreateAnExplosive(
                    ExplosiveManager.ExplosiveType.Big, WeaponType.Dynamite, tutorialBigBlowPoint,
                    weaponDamage: false, criticalDamage: 0, exception: -1, toxic: 0);
                break;
            case > 2:
                var sky = Place(Point.FirstEnemy);
                var from = sky with { X = Dice.Range(Place(Point.Battlefield).X, sky.X) };
                WeaponScript.IntiAirBazuka(from, Place(Point.SecondEnemy), lookAtThis: false);
                break;
        }

        airRocketsCount--;
    }

    void ShowPlace(Point point, float zoom)
    {
        SetScenimaticMode(true);
        Zoom(zoom);
        CameraManager.CamLookAtPos(Place(point), true);
    }

    void ReleaseCamera() => CameraManager.CamLookAtPos(Vector2.Zero, false);

    /// <summary>Brings the view back to the trainee, who is not followed while he stands still.</summary>
    void LookBack(Vector2 point) => Tween(LookBackSeconds, _ => CameraManager.CamMove(point));

    void Zoom(float change) => CameraManager.DistanceCamera(change, ZoomSpeed);

    void BringToAStand()
    {
        if (WeaponScript.Jackpacking)
            ControlManager.CancelJatpacking(instantly: true);

        if (WeaponScript.BigJump)
        {
            // With none left, the landing puts the big jump away instead of offering another.
            var counts = WeaponScript.GameWeaponCountTeamA;
            var jumpsLeft = counts[(int)WeaponType.BigJump];
            counts[(int)WeaponType.BigJump] = 0;
            WeaponScript.StopBigJump();
            counts[(int)WeaponType.BigJump] = jumpsLeft;
        }

        if (Acting.Weapon == WeaponType.BigJump)
            WeaponScript.ChangeWeaponType(WeaponType.Nothing);
        ControlManager.SetStateStay();
    }
}
