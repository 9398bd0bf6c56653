using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Build mode: five weapons are put somewhere in the world, and act when that place is confirmed.
public sealed partial class WeaponScript
{
    const float Upright = 90;

    public required Deg360 Deg360 { get; init; }

    /// <summary>Holds the confirm and cancel buttons.</summary>
    public required Node BuildingModeManager { get; init; }

    public required Button BuildIt { get; init; }
    public required Button CancelBuild { get; init; }
    public required Template<Balka> BalkaPrefab { get; init; }
    public required Template<TeleportZone> TeleportZonePrefab { get; init; }
    public required Template<Node> PrefabStickmanAirStrikeImg { get; init; }
    public required Template<ShildInjected> ShildInjectedPrefab { get; init; }
    public required Template<PoisonCloud> PoisonCloud { get; init; }

    public Node BuildZone { get; set; } = new();
    public bool BuildingMode { get; private set; }

    public void SetBuilingMode(Deg360.DegSetedNow Mode)
    {
        if (BuildingMode)
            return;

        ShowBuildControls(true);
        BuildIt.Interactable = true;
        Deg360.InjectedObject = CreatePreview(Mode, Camera.Position);
        Deg360.SetBuilding(Mode);
        if (Mode == Deg360.DegSetedNow.Shild)
            LendCameraToShieldSelector(true);
        if (!PersonIsPlaying)
            Deg360.SetMode(Deg360.Deg360Mode.NonInteractable);
        CameraManager.DistanceCamera(0.2f, speed: 1);
    }

    public void BuildSomething()
    {
        // Only a direct call, such as the computer's, can confirm a girder that may not stand where it is. Taken, it
        // would spend the use and end the turn, and leave a red ghost of a girder in the world for good.
        if (Deg360.Reloading || Deg360.InjectedObject is not { } preview || Deg360.Balka is { IsRefused: true })
            return;

        if (preview.ActiveInScene)
            Report("SetDeg360", "build", preview.LocalPosition);
        else
            Report("SetDeg360", "build");

        ControlManager.SetStateStay();
        if (BuildActionOf(Deg360.NowDegSeted) is var (weapon, act))
        {
            TakeUse(weapon);
            act();
        }

        OpenPanelWeapon.Interactable = true;
        BuildingModeManager.Active = false;
        GameManager.HideOrShowUI(false);
    }

    public void CancelBuilingMode(bool multiplaterMsgCanBeSended)
    {
        if (!BuildingMode)
            return;

        if (multiplaterMsgCanBeSended)
            Report("SetDeg360", "cancelMode");
        ShowBuildControls(false);
        BlockShooting = false;
        if (Deg360.NowDegSeted == Deg360.DegSetedNow.Shild)
            LendCameraToShieldSelector(false);

        Deg360.InjectedObject?.Destroy();
        Deg360.InjectedObject = null;
    }

    public void BuildBalka()
    {
        if (Deg360.Balka is not { IsRefused: false } girder)
            return;

        girder.SetBalka();
        StanManager.CreateStan(girder.Node.LocalPosition, time: 0.35f, scale: 8, StanManager.SpriteTypes.blurCircle);
        Deg360.InjectedObject = null;
        LeaveBuildMode();
        AudioManager.PlaySound(SoundType.balkaBuild);
        GameManager.WaitForNextTurn();
    }

    // A key can confirm while the mouse is still dragging the preview.
    void ConfirmPlace()
    {
        if (Deg360.InjectedObject?.Get<PlacementPreview>() is not { IsUntested: true })
            BuildSomething();
    }

    (WeaponType Weapon, Action Act)? BuildActionOf(Deg360.DegSetedNow kind) => kind switch
    {
        Deg360.DegSetedNow.Balka => (WeaponType.Beam, BuildBalka),
        Deg360.DegSetedNow.TeleportZone => (WeaponType.Teleport, TeleportSt1),
        Deg360.DegSetedNow.AirStrike => (WeaponType.AirStrike, InitAirStrike),
        Deg360.DegSetedNow.Shild => (WeaponType.Shild, SetShildS1),
        Deg360.DegSetedNow.Poison => (WeaponType.Poison, ThrowPoison),
        _ => null,
    };

    Node? CreatePreview(Deg360.DegSetedNow kind, Vector2 place) => kind switch
    {
        Deg360.DegSetedNow.Balka => BuildZone.Spawn(BalkaPrefab, place, Upright).Node,
        Deg360.DegSetedNow.TeleportZone => BuildZone.Spawn(TeleportZonePrefab, place).Node,
        Deg360.DegSetedNow.AirStrike => BuildZone.Spawn(PrefabStickmanAirStrikeImg, place),
        Deg360.DegSetedNow.Shild => BuildZone.Spawn(ShildInjectedPrefab, Acting.Node.Position).Node,
        Deg360.DegSetedNow.Poison => BuildZone.Spawn(PoisonCloud, place, Upright).Node,
        _ => null,
    };

    void ShowBuildControls(bool building)
    {
        BuildingMode = BuildingModeManager.Active = Deg360.Node.Active = building;
        OpenPanelWeapon.Interactable = !building;
        SetOneButtonState(!building);
    }

    void LendCameraToShieldSelector(bool lent)
    {
        CameraManager.TurnUIActive(!lent);
        ControlManager.camMoveBlocked = lent;
    }

    /// <summary>Without a message: the watching device takes the same step.</summary>
    void LeaveBuildMode() => CancelBuilingMode(multiplaterMsgCanBeSended: false);

    /// <summary>Leaves build mode, with the world point where the preview stood.</summary>
    void KeepChosenPlace()
    {
        if (Deg360.InjectedObject is { } preview)
            CameraManager.WorldPoint.Position = preview.Position;
        LeaveBuildMode();
    }
}
