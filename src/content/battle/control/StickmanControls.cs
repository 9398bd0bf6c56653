/*
 * Builds the jetpack and pistol panels, hands their parts and the animation packs to a new
 * ControlManager, and connects the input. The stick's events call into the manager, which holds
 * the knob, fuel bar and fuel text of the same panel. The pistol panel is refreshed the other way
 * round, by a ticker that reads the shots left from the manager.
 */
namespace Craterfall.Content;

/// <summary>The control manager, and the two panels of the HUD that it drives. Both are hidden at first.</summary>
sealed record StickmanControls(ControlManager ControlManager, JetpackPanel JetpackPanel, PistolPanel PistolPanel)
{
    public static StickmanControls Create()
    {
        // The panels come first because the manager's initialiser takes nodes from them.
        var (jetpack, pistol) = (new JetpackPanel(), new PistolPanel());
        var manager = new Node(nameof(ControlManager)).Add(new ControlManager
        {
            Circle = jetpack.Stick,
            Joystick = jetpack.Knob,
            JackpackFillAmount = jetpack.Fuel,
            JackpackTxt = jetpack.FuelText,
            DeaglePanel = pistol,
            DeaglePanelAppear = Motions.PopIn,
            DeaglePanelDisappear = Motions.PopOut,
            SteepestClimb = StickmanTemplate.SteepestClimb,
            StandartAnimPack = StickmanClips.StandartAnimPack,
            BazukaAnimPack = StickmanClips.BazukaAnimPack,
            GrenadeAnimPack = StickmanClips.GrenadeAnimPack,
            HammerAnimPack = StickmanClips.HammerAnimPack,
            CannonAnimPack = StickmanClips.CannonAnimPack,
            SniperRifleAnimPack = StickmanClips.SniperRifleAnimPack,
            AxeAnimPack = StickmanClips.AxeAnimPack,
            StimulatorAnimPack = StickmanClips.StimulatorAnimPack,
            ParachuteAnimPack = StickmanClips.ParachuteAnimPack,
            JackpackAnimPack = StickmanClips.JackpackAnimPack,
            KatanaAnimPack = StickmanClips.KatanaAnimPack,
            DynamiteAnimPack = StickmanClips.DynamiteAnimPack,
            KunaiAnimPack = StickmanClips.KunaiAnimPack,
            DesertEagleAnimPack = StickmanClips.DesertEagleAnimPack,
            BigJumpAnimPack = StickmanClips.BigJumpAnimPack,
            AFKAnimPack = StickmanClips.AFKAnimPack,
            C4AnimPack = StickmanClips.C4AnimPack,
            RocketLauncherAnimPack = StickmanClips.RocketLauncherAnimPack,
            MinigunAnimPack = StickmanClips.MinigunAnimPack,
            PinkRevolverAnimPack = StickmanClips.PinkRevolverAnimPack,
            AdrenalineAnimPack = StickmanClips.AdrenalineAnimPack,
            PoisonAnimPack = StickmanClips.PoisonAnimPack,
        });
        // Press and release must stay a pair, or the manager would go on believing that the stick
        // is in use.
        jetpack.Stick.Pressed += () => manager.SetJackpackMoveing(true);
        jetpack.Stick.Released += () => manager.SetJackpackMoveing(false);
        // A key sends the same unit vector whether it goes down or up, such as (0, 1) for W, and
        // held tells the manager which it is.
        jetpack.Stick.KeyHeld += (key, held) => manager.PullJoystick(JetpackPanel.Pull(key), held);
        // The lambda looks up GameManager and WeaponScript at each tick and not here, where Create
        // has not set them. Both must be in place before the ticker first runs.
        pistol.Add(new Ticker(() => pistol.Show(manager.GameManager.WeaponScript.DeagleShots)));
        return new StickmanControls(manager, jetpack, pistol);
    }
}
