/*
 * Joins the weapon widgets to the WeaponScript that runs them. Create builds the panels and
 * buttons, reads the figures of each weapon from the tuning data, and fills one WeaponScript with
 * widgets, clips and projectile templates. It then returns the parts in groups, because the scene
 * places them at different depths: the manager's node in the world, the buttons among the walk
 * buttons, the scope and rush low in the overlay, and the weapon panel high above them.
 */
namespace Craterfall.Content;

/// <summary>The weapons' part of the battle scene.</summary>
/// <param name="Manager">Its node carries the aim circle and the placer, so it belongs in the world, over the map.</param>
/// <param name="Controls">The buttons, which belong with the walk buttons.</param>
/// <param name="Views">The scope and the stimulants' rush, which belong under the rest of the HUD.</param>
sealed record Arsenal(WeaponScript Manager, Node Controls, Node Views)
{
    /// <summary>The weapon panel, which belongs over all the other controls.</summary>
    public Node Panel => Manager.PanelWeaponScript;

    /// <param name="mainControls">What the jetpack's panel replaces during a flight.</param>
    public static Arsenal Create(Node mainControls, Node jetpackPanel, Button cancelJetpack, Label pistolShots)
    {
        // These widgets are made before the manager because its properties take them apart piece
        // by piece. Nothing here is in a tree yet; the groups at the end and the scene see to
        // that.
        var (panel, fire, fuse, scope) = (new WeaponPanel(), new FireButtons(), new FusePanel(), new Scope());
        var (building, aimZone, rush) = (new BuildButtons(), new Node("DegZone"), Rush.Create());
        // The placer takes the build buttons, so they must exist first. Both end up with the
        // manager: the placer as Deg360, the buttons as the group and its confirm and cancel.
        var placer = Placer.Create(building);
        // Needs an entry for every weapon in WeaponTable.All, since the lookup below throws on a
        // missing key. A weapon added to the table therefore needs its figures in "weapons" too,
        // or the battle fails to load.
        var stock = Tuning.Read<Dictionary<Stickman.WeaponType, Stock>>("weapons");
        // Turns one figure of the stock into an array in the order of WeaponTable.All. The five
        // arrays below thus agree by index: if a weapon is third in the table, its uses, its
        // locked rounds and its training figures all stand at index 2.
        int[] Each(Func<Stock, int> figure) => [.. WeaponTable.All.Select(weapon => figure(stock[weapon]))];

        // The arrays taken from panel.Slots run in parallel as well, so index n means the same
        // slot for button, icon, name, count, grey cover and padlock. Projectiles and previews are
        // passed as methods, to be called when a new one is wanted, while pictures such as
        // AirRocketSprite are fetched here once. CRadiousDefault repeats the radius with which
        // AimCircle draws its arc, so that knob and arc stay together. Kunai, C4, mini rocket,
        // bullet and pink ball are absent because Ammunition.Pool supplies them.
        var manager = new Node("Weapons").With(aimZone, placer).Add(new WeaponScript
        {
            CasualWeaponCount = Each(weapon => weapon.Uses),
            CasualGameTimeRules = Each(weapon => weapon.LockedRounds),
            TutorialWeaponCount = Each(weapon => weapon.TrainingUses),
            TutorialGameTimeRules = Each(weapon => weapon.TrainingLockedRounds),
            InfinityWeaponCount = Each(_ => WeaponScript.Unlimited),

            PanelWeaponScript = panel.Dialog,
            OpenPanelWeapon = panel.Open,
            ClosePanelWeapon = panel.Close,
            butSelectWeapon = [.. panel.Slots.Select(slot => slot.Button)],
            WeaponPictures = [.. panel.Slots.Select(slot => slot.Icon)],
            WeaponsNamesTxt = [.. panel.Slots.Select(slot => slot.Name)],
            WeaponsCountTxt = [.. panel.Slots.Select(slot => slot.Count)],
            WeaponsNonActiveGO = [.. panel.Slots.Select(slot => slot.Greyed)],
            WeaponsTimeLimitedGO = [.. panel.Slots.Select(slot => slot.Padlock)],
            WeaponsTimeLimitedTxt = [.. panel.Slots.Select(slot => slot.Rounds)],
            NowWeaponImg = panel.Chosen,
            WeaponsIcon = WeaponPanel.NoWeapon,

            DegreePanel = fire.ChargePanel,
            HoldButton = fire.Charge,
            ShootPower = fire.ChargeRing,
            DegFullGO = fire.FullChargeWave,
            DegFullAnim = FireButtons.FullCharge,
            OneButton = fire.OnePress,
            OneButtonReloadImage = fire.ReloadCover,
            WeaponPanelGrenadeTimer = fuse.Plate,
            SliderGrenadeTimer = fuse.Slider,
            txtGrenadeSec = fuse.Seconds,

            DegPrefab = AimCircle.Create,
            DegZone = aimZone,
            DegShow = Motions.FadeIn,
            DegHide = Motions.FadeOut,
            CRadiousDefault = AimCircle.Radius,

            BazukaRocketPrefab = Ammunition.Rocket,
            GrenadePrefab = Ammunition.Grenade,
            CannonBallPrefab = Ammunition.CannonBall,
            DynamitePrefab = Ammunition.Dynamite,
            AxePrefab = Ammunition.Axe,
            PoisonPrefab = Ammunition.Poison,
            AirRocketSprite = Art.Get("flying/air-rocket"),
            GrenadeExpSpriteON = Art.Get("flying/grenade"),
            GrenadeFlashSpriteON = Art.Get("flying/flashbang"),
            SnipeBullet = Art.Get("flying/sniper-bullet"),
            DeagleBullet = Art.Get("flying/pistol-bullet"),

            AxeEmptyPrefab = WeaponEffects.DroppedAxe,
            AxeEmptyDisappear = WeaponEffects.Vanish,
            PewPrefab = WeaponEffects.MuzzleFlash,
            PewAnim = WeaponEffects.Flare,
            DeaglePartPrefab = WeaponEffects.Magazine,
            DeaglePartAnim = WeaponEffects.Tumble,
            BigJumpPrefab = WeaponEffects.TakeOffDust,
            BigJumpEffect = WeaponEffects.Billow,
            BuffGO = rush,
            BuffAnims = [Rush.Stimulator, Rush.Adrenaline],
            BuffImgs = Rush.Images(rush),
            PultUseAnim = StickmanClips.PultUseAnim,

            SnipeEffectGO = scope.View,
            SnipeEffectAppear = Scope.Appear,
            SnipeShake = Scope.Sway,
            SnipeEffectDisappear = Scope.Disappear,
            ButSnipeFire = scope.Fire,
            ExitSnipe = scope.Exit,
            DeagleText = pistolShots,

            UIMain = mainControls,
            UIJackpackMain = jetpackPanel,
            JackpackAppear = Motions.FadeIn,
            JackpackDisappear = Motions.FadeOut,
            CancelJatpack = cancelJetpack,

            Deg360 = placer,
            BuildingModeManager = building.Group,
            BuildIt = building.Confirm,
            CancelBuild = building.Cancel,
            BalkaPrefab = Previews.Girder,
            TeleportZonePrefab = Previews.Teleport,
            PrefabStickmanAirStrikeImg = Previews.AirStrike,
            ShildInjectedPrefab = Previews.Shield,
            PoisonCloud = Previews.Poison,
        });

        // The aim zone and the placer are in neither group, as they already hang beneath the
        // manager's node. The weapon panel's dialog is left out too and is reached through Panel,
        // while the button that opens it goes with the other controls.
        return new Arsenal(
            manager,
            Controls: new Node("WeaponControls").With(panel.Open, fire.ChargePanel, fire.OnePress, fuse.Plate, building.Group),
            Views: new Node("WeaponViews").With(rush, scope.View));
    }

    /// <summary>
    /// The tuning figures of one weapon. Uses must be given; the rest default to 0, so new Stock(3)
    /// means three uses, no locked rounds and nothing in training.
    /// </summary>
    sealed record Stock(int Uses, int LockedRounds = 0, int TrainingUses = 0, int TrainingLockedRounds = 0);
}
