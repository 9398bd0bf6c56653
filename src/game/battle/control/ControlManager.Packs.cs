/*
 * Chooses the clips that the acting stickman plays, by weapon. ChangeAnimPack sets three things
 * together: the pack behind the five state clips, and the two shot clips that the steps of a shot
 * read. Own takes all of them from one pack, while Standard keeps the standard states and takes
 * only the shot clips from the weapon's pack. The right side is worked out before anything is
 * assigned, so weapons that name the current values keep them.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// A weapon's own pack begins with a clip for each State, and goes on with the two steps of its shot.
public sealed partial class ControlManager
{
    /// <summary>
    /// Fills a shot step for which the weapon has no clip, so that neither shot property has to be
    /// null.
    /// </summary>
    static readonly Clip NoClip = new(0);

    /// <summary>
    /// Its states also serve the stimulator, the parachute, the jackpack and adrenaline.
    /// </summary>
    public required IReadOnlyList<Clip> StandartAnimPack { get; init; }
    public required IReadOnlyList<Clip> BazukaAnimPack { get; init; }
    public required IReadOnlyList<Clip> GrenadeAnimPack { get; init; }
    public required IReadOnlyList<Clip> HammerAnimPack { get; init; }
    public required IReadOnlyList<Clip> CannonAnimPack { get; init; }
    public required IReadOnlyList<Clip> SniperRifleAnimPack { get; init; }
    public required IReadOnlyList<Clip> AxeAnimPack { get; init; }
    /// <summary>
    /// Clips 0 and 1 are its two shot steps; clip 0 is also adrenaline's wind-up.
    /// </summary>
    public required IReadOnlyList<Clip> StimulatorAnimPack { get; init; }
    public required IReadOnlyList<Clip> ParachuteAnimPack { get; init; }
    public required IReadOnlyList<Clip> JackpackAnimPack { get; init; }
    /// <summary>
    /// Clips 0 and 1 serve twice, as Stay and Move and as the two shot steps.
    /// </summary>
    public required IReadOnlyList<Clip> KatanaAnimPack { get; init; }
    public required IReadOnlyList<Clip> DynamiteAnimPack { get; init; }
    public required IReadOnlyList<Clip> KunaiAnimPack { get; init; }
    public required IReadOnlyList<Clip> DesertEagleAnimPack { get; init; }
    public required IReadOnlyList<Clip> BigJumpAnimPack { get; init; }
    public required IReadOnlyList<Clip> AFKAnimPack { get; init; }
    public required IReadOnlyList<Clip> C4AnimPack { get; init; }
    /// <summary>
    /// Read for its states alone: the shot clips stay those of the weapon before, as with AFK.
    /// </summary>
    public required IReadOnlyList<Clip> RocketLauncherAnimPack { get; init; }
    public required IReadOnlyList<Clip> MinigunAnimPack { get; init; }
    public required IReadOnlyList<Clip> PinkRevolverAnimPack { get; init; }
    public required IReadOnlyList<Clip> AdrenalineAnimPack { get; init; }
    public required IReadOnlyList<Clip> PoisonAnimPack { get; init; }

    /// <summary>
    /// The State value is the index, from Stay at 0 to Landing at 4, so reordering State would mix
    /// up the clips.
    /// </summary>
    public Clip StayAnim => StatePack[(int)State.Stay];
    public Clip MoveAnim => StatePack[(int)State.Move];
    public Clip JumpAnim => StatePack[(int)State.Jump];
    public Clip FlyingAnim => StatePack[(int)State.Fly];
    public Clip LandingAnim => StatePack[(int)State.Landing];
    public Clip ShotP1Anim { get; private set; } = NoClip;
    public Clip ShotP2Anim { get; private set; } = NoClip;

    /// <summary>
    /// Falls back on the standard pack until ChangeAnimPack first runs.
    /// </summary>
    IReadOnlyList<Clip> StatePack { get => field ?? StandartAnimPack; set; }

    /// <summary>Only swaps the clips: the next change of state plays them.</summary>
    public void ChangeAnimPack(WeaponType WType) => (StatePack, ShotP1Anim, ShotP2Anim) = WType switch
    {
        WeaponType.Nothing => Own(StandartAnimPack),
        WeaponType.Bazuka => Own(BazukaAnimPack),
        WeaponType.Grenade or WeaponType.Flashbang => Own(GrenadeAnimPack),
        WeaponType.Cannon => Own(CannonAnimPack),
        WeaponType.Hammer => Own(HammerAnimPack),
        WeaponType.SniperRifle => Own(SniperRifleAnimPack),
        WeaponType.Dynamite => Own(DynamiteAnimPack),
        WeaponType.Pistol => Own(DesertEagleAnimPack),
        WeaponType.Axe => Own(AxeAnimPack),
        WeaponType.Kunai => Own(KunaiAnimPack),
        WeaponType.Minigun => Own(MinigunAnimPack),
        WeaponType.Poison => Own(PoisonAnimPack),
        WeaponType.Katana => (KatanaAnimPack, KatanaAnimPack[0], KatanaAnimPack[1]),
        WeaponType.Stimulator => Standard(StimulatorAnimPack),
        WeaponType.Parachute => Standard(ParachuteAnimPack),
        WeaponType.Jackpack => Standard(JackpackAnimPack),
        WeaponType.Adrenaline => (StandartAnimPack, StimulatorAnimPack[0], AdrenalineAnimPack[0]),
        WeaponType.PinkRevolver => (PinkRevolverAnimPack, NoClip, NoClip),
        WeaponType.AFK => (AFKAnimPack, ShotP1Anim, ShotP2Anim),
        WeaponType.RocketLauncher => (RocketLauncherAnimPack, ShotP1Anim, ShotP2Anim),
        _ => (StatePack, ShotP1Anim, ShotP2Anim),
    };

    /// <summary>
    /// Clips 5 and 6 follow the five states, so a pack passed here needs at least seven clips.
    /// </summary>
    static (IReadOnlyList<Clip>, Clip, Clip) Own(IReadOnlyList<Clip> pack) => (pack, pack[5], pack[6]);

    (IReadOnlyList<Clip>, Clip, Clip) Standard(IReadOnlyList<Clip> shot) => (StandartAnimPack, shot[0], shot[1]);
}
