namespace Craterfall.Game;

// The forms that end in InCoroutine start on a host. The others give a routine for the caller's own to run and wait on.
public static partial class Utilities
{
    public static void PlayAnimationBySpeedModInCoroutine(Component host, Animator animator, Clip clip, float speedMod) =>
        host.Run(PlayAnimationBySpeedMod(animator, clip, speedMod));

    public static IEnumerable<Wait> PlayAnimationBySpeedMod(Animator animator, Clip clip, float speedMod) =>
        PlayAnimation(animator, clip, speedMod, afterDone: false);

    public static void PlayAnimationBySpeedModAfterDoneInCoroutine(
        Component host, Animator animator, Clip clip, float speedMod) =>
        host.Run(PlayAnimationBySpeedModAfterDone(animator, clip, speedMod));

    public static IEnumerable<Wait> PlayAnimationBySpeedModAfterDone(Animator animator, Clip clip, float speedMod) =>
        PlayAnimation(animator, clip, speedMod, afterDone: true);

    public static void PlayAnimationByDurationInCoroutine(Component host, Animator animator, Clip clip, float duration) =>
        host.Run(PlayAnimationByDuration(animator, clip, duration));

    public static IEnumerable<Wait> PlayAnimationByDuration(Animator animator, Clip clip, float duration) =>
        PlayAnimation(animator, clip, clip.Length / duration, afterDone: false);

    /// <summary>Ends when the clip does, or at once if it loops.</summary>
    public static IEnumerable<Wait> PlayAnimation(Animator animator, Clip clip, float speedMod, bool afterDone)
    {
        // A clip started in this same frame has not advanced yet, and still has all of its length to go.
        if (afterDone && animator.Player is { IsDone: false } running)
            yield return Wait.Seconds(Remaining(running));

        var player = animator.Play(clip, speedMod);
        if (clip.Loops)
            yield break;

        yield return Wait.Seconds(clip.Length / speedMod);

        // Timers come before clips in a frame, and whatever is chained on this clip must find its last pose.
        if (animator.Player == player && !player.IsDone)
            player.Seek(clip.Length);
    }

    public static void ResetAnimationInCoroutine(Component host, Animator animator, Clip clip) =>
        host.Run(ResetAnimation(animator, clip));

    /// <summary>Leaves the object in the clip's last pose, with nothing playing.</summary>
    public static IEnumerable<Wait> ResetAnimation(Animator animator, Clip clip)
    {
        animator.Play(clip).Seek(clip.Length);
        animator.Stop();
        yield return Wait.NextFrame;
    }

    public static void StopAnimator(Animator animator) => animator.Stop();

    public static bool IsAnimatorDone(Animator animator) => animator.IsDone;

    /// <summary>In seconds; 0 when nothing plays or the clip has not yet advanced.</summary>
    public static float GetAnimationRemainDuration(Animator animator) =>
        animator.Player is { IsDone: false, Time: > 0 } player ? Remaining(player) : 0;

    static float Remaining(ClipPlayer player) => (player.Duration - player.Time) / player.Speed;
}
