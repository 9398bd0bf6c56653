/*
 * Plays, times and stops this view's clips by passing each request on to Utilities together with
 * the Animator property. The InCoroutine forms also pass the view itself as host; the other
 * playing forms return the routine to the caller. Because everything goes through the property,
 * even a question such as IsAnimatorDone gives the node an Animator if it had none.
 */
namespace Craterfall.Game;

public partial class View
{
    /// <summary>Unless one is given, the node's own, added on first use.</summary>
    public Animator Animator
    {
        // Looked up once and then kept, so an Animator added to the node later is not picked up.
        get => field ??= Node.Get<Animator>() ?? Node.Add(new Animator());
        init;
    }

    public void PlayAnimationBySpeedModInCoroutine(Clip clip, float speedMod) =>
        Utilities.PlayAnimationBySpeedModInCoroutine(this, Animator, clip, speedMod);

    public IEnumerable<Wait> PlayAnimationBySpeedMod(Clip clip, float speedMod) =>
        Utilities.PlayAnimationBySpeedMod(Animator, clip, speedMod);

    public void PlayAnimationBySpeedModAfterDoneInCoroutine(Clip clip, float speedMod) =>
        Utilities.PlayAnimationBySpeedModAfterDoneInCoroutine(this, Animator, clip, speedMod);

    public IEnumerable<Wait> PlayAnimationBySpeedModAfterDone(Clip clip, float speedMod) =>
        Utilities.PlayAnimationBySpeedModAfterDone(Animator, clip, speedMod);

    public bool IsAnimatorDone() => Utilities.IsAnimatorDone(Animator);

    public float GetAnimationRemainDuration() => Utilities.GetAnimationRemainDuration(Animator);

    public void PlayAnimationByDurationInCoroutine(Clip clip, float duration) =>
        Utilities.PlayAnimationByDurationInCoroutine(this, Animator, clip, duration);

    public IEnumerable<Wait> PlayAnimationByDuration(Clip clip, float duration) =>
        Utilities.PlayAnimationByDuration(Animator, clip, duration);

    public void ResetAnimationInCoroutine(Clip clip) => Utilities.ResetAnimationInCoroutine(this, Animator, clip);

    public void StopAnimator(bool resetDimensions)
    {
        Utilities.StopAnimator(Animator);
        if (!resetDimensions)
            return;

        ResetLocalPosition();
        ResetLocalScale();
    }
}
