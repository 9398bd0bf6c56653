/*
 * Names the sources, tracks, sounds and packs that the class works with. The numbers of MusicType
 * and SoundType are indexes into the Music and Sounds lists, so a member added, moved or removed
 * here needs the same change there. SoundPack is matched by name in ClipsOf instead.
 */
namespace Craterfall.Game;

public sealed partial class AudioManager
{
    public enum AudioSoureseType
    {
        MusicAS,
        SoundAS,
        AmbientAS,
    }

    public enum MusicType
    {
        LoopBattleCasual,
        LoopBattleIntenseStart,
        LoopBattleIntense,
        MenuMusic,
        TutorialMusic,
    }

    public enum SoundType
    {
        /// <summary>
        /// Starting at -1 makes katanaPrepare 0, the first index of Sounds. This value has no clip
        /// and must not reach ClipOf.
        /// </summary>
        nothing = -1,
        katanaPrepare,
        dash,
        katanaAttack,
        flashbangExplosive,
        adrenaline,
        stimulate,
        parachute,
        parachuteClose,
        swing,
        sniperRifleShot,
        deagleReady,
        deagleReload,
        flashbangBlind,
        axeSt,
        axeEn,
        boxTaken,
        healEffect,
        weaponSwitch,
        riseing,
        riseingEndFX,
        balkaBuild,
        stickmanWaterFall,
        objWaterFall,
        teleport,
        cannonExpl,
        radio,
        airstike,
        gameWin,
        gameLose,
    }

    public enum SoundPack
    {
        BazukaExplosives,
        DeagleSounds,
        StickmansBluntHits,
        StickmansSharpHits,
        FootstepsGrass,
        FootstepsStone,
        GrassJump,
        GrassLand,
        BulletsExp,
        FlashbangBound,
        SharpHits,
    }
}
