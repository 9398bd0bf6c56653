using static Craterfall.Game.Stickman;
using static Craterfall.Game.WeaponTable;

namespace Craterfall.Tools;

public sealed partial class Match
{
    /// <summary>The part of the screen, either way from its centre, that no button covers.</summary>
    static readonly Vector2 OpenScreen = new(480, 260);

    public WeaponScript Weapons => Game.WeaponScript;

    Camera Camera => player.Scene.Camera;

    /// <summary>Gives the acting team one more use of a weapon and unlocks it, as crates and skills would in time.</summary>
    public void Grant(WeaponType weapon)
    {
        if (Weapons.CountOf(NowTurn, weapon) != WeaponScript.Unlimited)
            Weapons.AddWeaponCount(weapon, NowTurn, 1);
        var locks = NowTurn == GameManager.TurnOfTeam.A ? Weapons.GameWeaponTimeRulesTeamA : Weapons.GameWeaponTimeRulesTeamB;
        locks[(int)weapon] = 0;
    }

    public void Choose(WeaponType weapon)
    {
        player.Click(Weapons.OpenPanelWeapon);
        player.Wait(Motions.DialogIn.Length);
        player.Click(Weapons.butSelectWeapon[(int)weapon]);
    }

    /// <summary>Turns round with a tap of a walk key, if he is not facing that way already.</summary>
    public void Face(bool left)
    {
        if (Acting.Flip != left)
            player.Tap(left ? Key.A : Key.D);
    }

    /// <summary>Pulls the knob until the weapon points this many degrees above the way he faces.</summary>
    public void Aim(int angle)
    {
        // The aim is half the knob's depth on its circle, rounded towards level.
        var depth = Math.Clamp((2 * angle + Math.Sign(angle)) / Weapons.CRadiousDefault, -1, 1);
        var pull = new Vector2(MathF.Sqrt(1 - depth * depth) * (Acting.Flip ? 1 : -1), -depth) * Weapons.CircleGlobalRadious;
        var knob = player.Get<Deg>().DegGreenGO;
        if (!player.CanPress(knob))
            PanTo(Acting.Node.Position);

        player.Press(knob);
        player.MoveTo(Camera.WorldToScreen(Acting.Node.Position + pull));
        player.MoveTo(Camera.WorldToScreen(Acting.Node.Position + pull), frames: 1);
        player.Release();
    }

    /// <summary>Holds the fire key until the charge has reached a value.</summary>
    public void Charge(int charge)
    {
        player.WaitUntil(() => player.CanPress(Weapons.HoldButton), seconds: 10);
        player.Input.Press(Key.Space);
        player.Step();
        player.WaitUntil(() => Weapons.MiniTimer < 0 || Weapons.MiniTimer >= charge);
        player.Input.Release(Key.Space);
        player.Step();
    }

    /// <summary>Presses the one-press button, as soon as it can be pressed.</summary>
    public void Use() => player.Click(Weapons.OneButton);

    /// <summary>Chooses a weapon and sets it off once, with those of the angle and the charge that it has a use for.</summary>
    public void Fire(WeaponType weapon, int angle = 0, int charge = FullCharge)
    {
        Choose(weapon);
        if (ControlsOf(weapon).HasFlag(Controls.AimCircle))
            Aim(angle);
        if (ControlsOf(weapon).HasFlag(Controls.ChargeButton))
            Charge(charge);
        else
            Use();
    }

    /// <summary>Enters build mode, drags the preview to a point of the world and confirms it.</summary>
    public void Place(WeaponType weapon, Vector2 point)
    {
        Fire(weapon);
        if (Weapons.Deg360.MoveGO.Active)
            MovePreview(point);
        player.Click(Weapons.BuildIt);
    }

    /// <summary>Carries the preview as far as the screen allows at a time, bringing the view after it.</summary>
    public void MovePreview(Vector2 point)
    {
        player.WaitUntil(() => !Game.CameraManager.DistanceingCamera, seconds: 20);
        var placer = Weapons.Deg360;
        Repeat(until: () => Vector2.Distance(placer.Node.Position, point) < 1, () =>
        {
            if (Vector2.Abs(Camera.WorldToScreen(point)) is { X: > 700 } or { Y: > 400 } || !player.CanPress(placer.MoveGO))
                PanTo(placer.Node.Position);
            player.Drag(placer.MoveGO, Vector2.Clamp(Camera.WorldToScreen(point), -Camera.Layout / 2, Camera.Layout / 2));
        });
    }

    /// <summary>Raises the rifle, drags a point of the world under the crosshair and fires.</summary>
    public void Snipe(Vector2 point)
    {
        Fire(WeaponType.SniperRifle);
        player.WaitUntil(() => Weapons.ExitSnipe.Interactable && !Game.CameraManager.DistanceingCamera);
        PanTo(point);
        player.Click(Weapons.ButSnipeFire);
    }

    /// <summary>Drags the world until a point is in the middle of the screen, or as near as the borders allow.</summary>
    public void PanTo(Vector2 point) => Repeat(until: () => Vector2.Distance(Camera.Position, point) < 1, () =>
    {
        const int FramesToLoseSpeed = 14;
        Vector2[] grips = [OpenScreen, -OpenScreen];
        var grip = grips.FirstOrDefault(grip => Control.At(player.Scene, grip) is CameraPan);
        player.Press(grip);
        player.MoveTo(grip - Vector2.Clamp(Camera.WorldToScreen(point), -OpenScreen, OpenScreen));
        player.Step(FramesToLoseSpeed);
        player.Release();
    });

    static void Repeat(Func<bool> until, Action attempt)
    {
        for (var attemptsLeft = 16; attemptsLeft > 0 && !until(); attemptsLeft--)
            attempt();
    }
}
