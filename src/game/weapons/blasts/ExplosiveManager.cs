namespace Craterfall.Game;

/// <summary>The one way in for every blast.</summary>
public sealed class ExplosiveManager : BattleComponent
{
    public enum ExplosiveType
    {
        Flashbang,
        Kunai,
        Ricochet,
        Deagle,
        Minigun,
        Low,
        MiniNormal,
        Normal,
        Big,
        Extreme,
        PoisonCloud,
        HammerZone,
    }

    /// <summary>As a blast's toxic value: whatever the acting team's skills make it.</summary>
    public const int CurrentToxicUpgrade = -10;

    public const int NoException = -1;

    const int CrateCriticalDamage = 10;

    long lastBlastFrame = long.MinValue;

    public required Template<Explosive> NormalExplosivePrefab { get; init; }
    public required Clip Ricochet { get; init; }
    public required Clip MiniExplode { get; init; }
    public required Clip Explode { get; init; }
    public required Clip Flashbang { get; init; }
    public required Clip PoisonCloud { get; init; }

    public Node ExplosiveZone { get => field ?? Node; set; }

    /// <summary>Cleared just before a blast that the other device makes by itself. Each blast sets it again.</summary>
    public bool MultiplayerCanBeSended { get; set; } = true;

    /// <summary>A blast has been made, but the physics step that finds its victims is still to come.</summary>
    public bool BlastIsPending => Time.Frame <= lastBlastFrame + 1;

    /// <param name="weaponDamage">False for a chain or scripted blast, which deals flat damage.</param>
    /// <param name="exception">The id of a stickman whom the blast spares.</param>
    public void CreateAnExplosive(
        ExplosiveType explType, Stickman.WeaponType WeaponType, Vector2 pos, bool weaponDamage, int criticalDamage = 0,
        int exception = NoException, int toxic = 0)
    {
        if (MultiplayerCanBeSended)
            Report("createExplosive", explType, WeaponType, pos, weaponDamage, criticalDamage, exception, toxic);
        MultiplayerCanBeSended = true;

        var blast = ExplosiveZone.Spawn(NormalExplosivePrefab, pos);
        (blast.ExplType, blast.WeaponType) = (explType, WeaponType);
        (blast.weaponDamage, blast.CriticalDamage) = (weaponDamage, criticalDamage);
        blast.ToxicBonusDamage = toxic == CurrentToxicUpgrade ? SkillTreeManager.ToxicDamageUpg : toxic;
        if (exception != NoException)
            blast.StickmansExeptions.Add(exception);

        lastBlastFrame = Time.Frame;
        CameraManager.CamShake();
    }

    /// <summary>Sets off a crate or a C4 charge, and leaves anything else alone.</summary>
    /// <remarks>
    /// Only the acting device decides which crates a blast reaches. The two devices' crates do not always lie in quite
    /// the same place, nor their blasts arrive in the same step, and a crate set off in one game alone would stay in the
    /// other to be picked up there. So the acting device removes the crate from both games, and its chain blast reaches
    /// the watching device as any blast does; made there as well, that blast would go off twice.
    /// </remarks>
    public void SetOff(Collider touched)
    {
        if (touched.Tag == Tags.C4)
            touched.Node.GetAbove<C4>()?.DestroyC4();
        else if (touched.Tag == Tags.Crate && IsActingDevice && touched.Node.GetAbove<Box>() is { } crate)
            BlowUp(crate);
    }

    void BlowUp(Box crate)
    {
        var place = crate.Node.Position;
        Report("destroyBox", crate.BoxID);
        crate.DestroyBox();
        crate.Node.Position = GameManager.SafeContainer;
        CreateAnExplosive(ExplosiveType.Big, Stickman.WeaponType.Bazuka, place, weaponDamage: false, CrateCriticalDamage);
    }
}
