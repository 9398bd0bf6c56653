/*
 * Changes the weapon in the acting stickman's hand and shows the controls that go with it.
 * ChangeWeaponType updates the picture, the stickman and the aim, then passes the weapon's
 * Controls flags to ShowControls, which hides the old controls before it shows the new ones.
 * BindFireControls connects the buttons and the fuse slider to their handlers. The slider's value
 * ends up in grenadeSec, which grenades, dynamite and C4 take as their timer.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;
using static Craterfall.Game.WeaponTable;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    public const int ShortestFuse = 1;
    public const int LongestFuse = 5;

    int grenadeSec = LongestFuse;

    public required Sprite NowWeaponImg { get; init; }

    /// <summary>Shown on the weapon button while nothing is chosen.</summary>
    public required Picture WeaponsIcon { get; init; }

    /// <summary>Holds the charge button.</summary>
    public required Node DegreePanel { get; init; }

    public required Button HoldButton { get; init; }
    public required Button OneButton { get; init; }
    public required Node WeaponPanelGrenadeTimer { get; init; }
    public required Slider SliderGrenadeTimer { get; init; }
    public required Label txtGrenadeSec { get; init; }

    public Node OneButtonGO => OneButton;

    public void ChangeWeaponType(WeaponType type, SoundType sound)
    {
        ChangeWeaponType(type);
        AudioManager.PlaySound(sound);
    }

    public void ChangeWeaponType(WeaponType type)
    {
        if (CanMultiplayerSend)
            Report("stickmanChangeWeapon", type);
        // A watching device learns of the change by message and may still be in the sniper view,
        // which has to be left before the new weapon is shown.
        if (!IsActingDevice && CameraManager.Snipeing)
            CancelSnipeing();

        NowWeaponImg.Picture = type == WeaponType.Nothing ? WeaponsIcon : WeaponPictures[(int)type];
        Acting.ChangeWeaponType(type, changeAnimPack: true);
        Acting.SetTrajectoryActiveByWeapon(type);
        MountAimIndicator(type);

        // The aim circle keeps its knob, and shows that aim, from one weapon to the next. A weapon just taken in hand
        // points wherever it last pointed, so unless the aim is put on it now the shot goes elsewhere than the circle says.
        ControlWeaponsDegree(Dgree);
        ShowControls(ControlsOf(type));
        // The word "or" belongs to the pattern, so the tutorial test covers both weapons.
        if (ORVManager.CurrentPlayType == ORVManager.PlayType.TutorialMatch && type is WeaponType.BigJump or WeaponType.Jackpack)
            TutorialManager.Triggered(type == WeaponType.BigJump ? TutorialManager.BigJumpChosen : TutorialManager.JetpackChosen);

        CloseWeaponPanel();
        ControlManager.SetStateStay();
    }

    public void HideAllWeaponPanels()
    {
        SetDegVisibleState(false);
        SetOneButtonState(false);
        SetHoldButtonState(false);
        WeaponPanelGrenadeTimer.Active = false;
    }

    public void SetHoldButtonState(bool state) => DegreePanel.Active = state;

    public void SetOneButtonState(bool state) => OneButton.Active = OneButton.Interactable = state;

    public void ChangeSliderGrenadeTimer(int time)
    {
        // Out-of-range times are pulled to the nearest end: 0 becomes 1 and 9 becomes 5. The call
        // below then sets the field and the label, whether or not the slider raises Changed.
        SliderGrenadeTimer.Value = Math.Clamp(time, ShortestFuse, LongestFuse);
        ChangeSliderGrenadeTimer();
    }

    public void ChangeSliderGrenadeTimer()
    {
        // A value halfway between two seconds goes to the even one: 2.5 gives 2 and 3.5 gives 4.
        grenadeSec = (int)MathF.Round(SliderGrenadeTimer.Value);
        txtGrenadeSec.Text = $"{grenadeSec}";
    }

    void ShowControls(Controls controls)
    {
        // Clears what the last weapon left on screen, so the flags below need only turn on what
        // this one uses.
        HideAllWeaponPanels();
        if (controls.HasFlag(Controls.AimCircle))
            SetDegreeAndHoldButtonState(holdButtonState: !controls.HasFlag(Controls.ChargeButton));
        else
            SetHoldButtonState(controls.HasFlag(Controls.ChargeButton));

        SetOneButtonState(controls.HasFlag(Controls.OneButton));
        WeaponPanelGrenadeTimer.Active = controls.HasFlag(Controls.Fuse);
    }

    void BindFireControls()
    {
        // Meant to run once: a second call would add the handlers again, and one click would then
        // act twice.
        HoldButton.Pressed += HoldingFireButton;
        HoldButton.Released += LetGoOfChargeButton;
        OneButton.Clicked += OneButtonClicked;
        SliderGrenadeTimer.Changed += ChangeSliderGrenadeTimer;
        ChangeSliderGrenadeTimer(grenadeSec);
    }
}
