/*
 * Plays the stickman's steps, jumps and landings, each only while AnimationState matches, so the
 * footstep timer can run on through a jump in silence.
 */
using static Craterfall.Game.AudioManager;

namespace Craterfall.Game;

public sealed partial class ControlManager
{
    const float FootstepSeconds = 0.35f;

    static SoundPack Footsteps => ORVManager.CurrentMapType is ORVManager.MapType.Sunrise or ORVManager.MapType.Mountains
        ? SoundPack.FootstepsGrass
        : SoundPack.FootstepsStone;

    /// <summary>
    /// A walk already sounding keeps its timer, so repeated calls do not restart the rhythm.
    /// </summary>
    public void WalkingSoundsSetState(bool state)
    {
        if (!state)
            CancelTimer(nameof(PlayWalkingSounds));
        else if (!HasTimer(nameof(PlayWalkingSounds)))
            StartTimer(nameof(PlayWalkingSounds), PlayWalkingSounds, 0, FootstepSeconds);
    }

    public void PlayWalkingSounds() => PlayWhile(State.Move, Footsteps);

    public void PlayJumpSounds() => PlayWhile(State.Jump, SoundPack.GrassJump);

    /// <summary>
    /// Call it after PlayLandingAnim, which sets the state checked here.
    /// </summary>
    public void PlayLandSounds() => PlayWhile(State.Landing, SoundPack.GrassLand);

    void PlayWhile(State state, SoundPack pack)
    {
        if (AnimationState == state)
            AudioManager.PlayRandomSoundFromPack(pack);
    }
}
