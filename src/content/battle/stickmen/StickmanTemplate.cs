namespace Craterfall.Content;

static class StickmanTemplate
{
    public const float GravityScale = 90;

    /// <summary>
    /// Degrees. A crater's wall runs through every steepness, and he must walk up it this far to stand high enough for his
    /// jump to carry him out; at 45 he stays in one in five after a long walk. Steeper ground stops him.
    /// </summary>
    public const float SteepestClimb = 55;

    /// <summary>Just above the tallest hat.</summary>
    public const float PlateHeight = 88;

    const float Width = 36;
    const float Sole = -StickmanFigure.Height / 2;
    const float FootRadius = Width / 2 - 1;

    /// <summary>How far below his soles ground still counts, so that he keeps his footing down a slope.</summary>
    const float FootReach = 9;

    public static Stickman Create()
    {
        var figure = new StickmanFigure();
        var plate = NamePlates.Create().At(0, PlateHeight);
        figure.WaterPoint.Tagged(Tags.StickmanWater).Add(new CircleCollider { Radius = 8, IsTrigger = true });
        figure.KatanaGO.Add(new CircleCollider { Radius = 60, Offset = new Vector2(35, 0), IsTrigger = true });

        var stickman = BuildBody().With(plate, figure).Add(Wire(figure, plate));
        return stickman.With(BuildFeet(stickman));
    }

    /// <summary>Only his feet grip: the rest of him slides down walls rather than hanging on them.</summary>
    static Node BuildBody() => new("Stickman")
    {
        Tag = Tags.Stickman,
        Components =
        [
            new Body { GravityScale = GravityScale, FreezeRotation = true },
            new CapsuleCollider { Size = new(Width, 100), Offset = new(0, 5), Friction = 0, Layer = Layers.Ground },
            new CircleCollider { Radius = FootRadius, Offset = new(0, Sole + FootRadius), Friction = 1, Layer = Layers.Ground },
        ],
    };

    static Node BuildFeet(Stickman owner) => new("Feet")
    {
        LocalPosition = new Vector2(0, Sole + FootRadius - FootReach),
        Components = [new CircleCollider { Radius = FootRadius - 1, IsTrigger = true }, new Stickman.Feet(owner)],
    };

    static Stickman Wire(StickmanFigure figure, NamePlate plate) => new()
    {
        NamePlate = plate,
        Tint = color => figure.ScarfColor = color,
        KatanaHitZone = figure.KatanaGO.Add(new KatanaHitZone()),
        Recoil = figure.Recoil,
        KatanaTrail = figure.Trail,
        ShildGOAppear = StickmanClips.ShildGOAppear,
        GrenadeExpSprite = StickmanFigure.GrenadeExpSprite,
        GrenadeFlashSprite = StickmanFigure.GrenadeFlashSprite,
        StickmanBodyParts = figure.StickmanBodyParts,
        RightArm = figure.RightArm,
        LeftArm = figure.LeftArm,
        WaterPoint = figure.WaterPoint,
        HeadAcs = figure.HeadAcs,
        MainToRotate = figure.MainToRotate,
        MainSpawnPoint = figure.MainSpawnPoint,
        MainTargetPoint = figure.MainTargetPoint,
        MainTrajectory = figure.MainTrajectory,
        MainShootPower = figure.MainShootPower,
        ShildGO = figure.ShildGO,
        PoisonedGO = figure.PoisonedGO,
        ParachuteGO = figure.ParachuteGO,
        JackpackFireGO = figure.JackpackFireGO,
        HammerPointEffectorGO = figure.HammerPointEffectorGO,
        GrenadeGO = figure.GrenadeGO,
        BazukaGO = figure.BazukaGO,
        CannonGO = figure.CannonGO,
        HammerGO = figure.HammerGO,
        SniperRifleGO = figure.SniperRifleGO,
        AxeGO = figure.AxeGO,
        Stimulator = figure.Stimulator,
        ParachuteBackpackGO = figure.ParachuteBackpackGO,
        SmallHammerGO = figure.SmallHammerGO,
        JackpackGO = figure.JackpackGO,
        PultGO = figure.PultGO,
        KatanaGO = figure.KatanaGO,
        DynamiteGO = figure.DynamiteGO,
        DynamiteLightGO = figure.DynamiteLightGO,
        KunaiGO = figure.KunaiGO,
        DeagleGO = figure.DeagleGO,
        C4GO = figure.C4GO,
        TelephoneGO = figure.TelephoneGO,
        RocketLauncher = figure.RocketLauncher,
        MinigunGO = figure.MinigunGO,
        PinkRevolverGO = figure.PinkRevolverGO,
        PoisonGO = figure.PoisonGO,
    };
}
