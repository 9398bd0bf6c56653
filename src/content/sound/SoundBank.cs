/*
 * Makes the game's sound clips and hands them to each scene's AudioManager. The static fields
 * render every clip when the class is first used: Sound, Effect and Track pick the recipe or score
 * for an enum value, and Pack makes several takes of one recipe. CreateAudioManager then gives
 * each new manager the same arrays, and Catalogue lists the clips with their names. Because clips
 * are found by position, the order of the enums and of these arrays has to agree.
 */
using static Craterfall.Game.AudioManager;

namespace Craterfall.Content;

/// <summary>Which recipe or score each of the game's sounds is. The clips are made once and shared by every scene.</summary>
public static class SoundBank
{
    /// <summary>
    /// Must stay above the packs. Static fields are set in the order they are written, so Pack
    /// would find null here if a pack came first, and the whole class would fail to load.
    /// </summary>
    static readonly float[] TakePitches = [1, 0.87f, 1.13f];

    /// <summary>
    /// A clip's place is its id: Catalogue turns the place back into a SoundType. That holds only
    /// while the values run from 0 without gaps and nothing, which is left out, does not come
    /// before or between the others.
    /// </summary>
    static readonly SoundClip[] Sounds = [.. Enum.GetValues<SoundType>().Where(type => type != SoundType.nothing).Select(Sound)];
    /// <summary>
    /// Placed by id like Sounds, so MusicType also has to count from 0 without gaps.
    /// </summary>
    static readonly SoundClip[] Music = [.. Enum.GetValues<MusicType>().Select(type => Track(type).ToClip())];
    static readonly SoundClip[] Ambients = [WorldSounds.Seaside.ToClip()];

    /// <summary>
    /// Each pack holds four places but three different clips.
    /// </summary>
    static readonly SoundClip[] Explosions = Pack(GunSounds.Explosion);
    static readonly SoundClip[] PistolShots = Pack(GunSounds.PistolShot);
    static readonly SoundClip[] Ricochets = Pack(GunSounds.Ricochet);
    static readonly SoundClip[] GrenadeBounces = Pack(GunSounds.GrenadeBounce);
    static readonly SoundClip[] BluntHits = Pack(MeleeSounds.BluntHit);
    static readonly SoundClip[] Stabs = Pack(MeleeSounds.Stab);
    static readonly SoundClip[] BladesSticking = Pack(MeleeSounds.BladeSticks);
    static readonly SoundClip[] GrassSteps = Pack(WorldSounds.GrassStep);
    static readonly SoundClip[] StoneSteps = Pack(WorldSounds.StoneStep);
    static readonly SoundClip[] Jumps = Pack(WorldSounds.Jump);
    static readonly SoundClip[] Landings = Pack(WorldSounds.Landing);

    /// <summary>A scene's audio manager, on a node of its own with its three sources.</summary>
    public static AudioManager CreateAudioManager()
    {
        var node = new Node("Audio");
        // The sources are added to the node before the manager, as they are its constructor's
        // arguments. Add gives back what was added, so the manager itself is returned and its node
        // is reached through it.
        return node.Add(new AudioManager(node.Add(new SoundSource()), node.Add(new SoundSource()), node.Add(new SoundSource()))
        {
            // The arrays are passed as they are, not copied here, so changing an element through
            // one manager would change it for every scene.
            Sounds = Sounds,
            Music = Music,
            Ambients = Ambients,
            ExplosivesSounds = Explosions,
            DeagleSounds = PistolShots,
            BulletsSounds = Ricochets,
            FlashbangBoundSounds = GrenadeBounces,
            BluntHitsSounds = BluntHits,
            SharpHitsSounds = Stabs,
            SharpSounds = BladesSticking,
            FootstepsGrassSounds = GrassSteps,
            FootstepsStoneSounds = StoneSteps,
            GrassJumpSounds = Jumps,
            GrassLandSounds = Landings,
        });
    }

    /// <summary>Every clip once, under the name of its id.</summary>
    public static IEnumerable<(string Name, SoundClip Clip)> Catalogue()
    {
        // Made only to ask which clips belong to each SoundPack, so that this mapping is not
        // written down a second time here.
        var audio = CreateAudioManager();
        // Distinct drops the repeat at the end of a pack, so four places give three entries,
        // numbered 0 to 2 after the pack's name.
        return
        [
            .. Sounds.Select((clip, id) => ($"{(SoundType)id}", clip)),
            .. Music.Select((clip, id) => ($"{(MusicType)id}", clip)),
            .. Ambients.Select((clip, id) => ($"Ambient{id}", clip)),
            .. Enum.GetValues<SoundPack>()
                .SelectMany(pack => audio.ClipsOf(pack).Distinct().Select((clip, take) => ($"{pack}{take}", clip))),
        ];
    }

    /// <summary>
    /// The two endings come from Fanfares and are caught here, as Effect has no case for them and
    /// would throw.
    /// </summary>
    static SoundClip Sound(SoundType type) => type switch
    {
        SoundType.gameWin => Fanfares.Victory.ToClip(),
        SoundType.gameLose => Fanfares.Defeat.ToClip(),
        _ => Effect(type).ToClip(),
    };

    /// <summary>
    /// Every SoundType but nothing, gameWin and gameLose needs a case. A missing one throws while
    /// the Sounds field is being filled, so it surfaces as a type initialisation error at the first
    /// use of SoundBank, not when that sound is played.
    /// </summary>
    static Recipe Effect(SoundType type) => type switch
    {
        SoundType.katanaPrepare => MeleeSounds.KatanaDrawn,
        SoundType.dash => MeleeSounds.Dash,
        SoundType.katanaAttack => MeleeSounds.KatanaCut,
        SoundType.flashbangExplosive => GunSounds.Flashbang,
        SoundType.adrenaline => GearSounds.Adrenaline,
        SoundType.stimulate => GearSounds.Stimulant,
        SoundType.parachute => GearSounds.ParachuteOpens,
        SoundType.parachuteClose => GearSounds.ParachuteCloses,
        SoundType.swing => MeleeSounds.Swing,
        SoundType.sniperRifleShot => GunSounds.SniperShot,
        SoundType.deagleReady => GunSounds.PistolReady,
        SoundType.deagleReload => GunSounds.PistolReload,
        SoundType.flashbangBlind => GunSounds.RingingEars,
        SoundType.axeSt => MeleeSounds.AxeRising,
        SoundType.axeEn => MeleeSounds.AxeFalling,
        SoundType.boxTaken => GearSounds.CrateTaken,
        SoundType.healEffect => GearSounds.Heal,
        SoundType.weaponSwitch => GearSounds.WeaponSwitch,
        SoundType.riseing => GearSounds.Charging,
        SoundType.riseingEndFX => GearSounds.Charged,
        SoundType.balkaBuild => GearSounds.GirderBuilt,
        SoundType.stickmanWaterFall => WorldSounds.BigSplash,
        SoundType.objWaterFall => WorldSounds.SmallSplash,
        SoundType.teleport => GearSounds.Teleport,
        SoundType.cannonExpl => GunSounds.Cannon,
        SoundType.radio => GearSounds.Radio,
        SoundType.airstike => GunSounds.Jets,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Like Effect, this runs while the static fields are filled, so a MusicType without a case
    /// stops the whole class from loading. The intense battle music takes two entries, an opening
    /// and a loop from the same theme.
    /// </summary>
    static Score Track(MusicType type) => type switch
    {
        MusicType.LoopBattleCasual => BattleTheme.Score,
        MusicType.LoopBattleIntenseStart => SuddenDeathTheme.Opening,
        MusicType.LoopBattleIntense => SuddenDeathTheme.Loop,
        MusicType.MenuMusic => MenuTheme.Score,
        MusicType.TutorialMusic => TrainingTheme.Score,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    // A pack's last clip is never drawn, so that place goes to a repeat and every take is heard.
    static SoundClip[] Pack(Recipe recipe)
    {
        // Renders the recipe once for each pitch, at 1, 0.87 and 1.13. For takes a, b and c the
        // result is a, b, c, a, where the last is the same clip object and not a fourth rendering.
        var takes = Array.ConvertAll(TakePitches, recipe.ToClip);
        return [.. takes, takes[0]];
    }
}
