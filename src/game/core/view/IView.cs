/*
 * Lets code move, reparent, animate and hide an object without holding its concrete view. Position
 * is in the world, while the Local members are relative to the parent. Of the clip methods, those
 * that return IEnumerable<Wait> hand over a routine for the caller to run, while those named
 * InCoroutine return nothing and use the view as host.
 */
namespace Craterfall.Game;

/// <summary>One face for an object's pose, place in the tree, activity and clips. Angles are in degrees.</summary>
public interface IView
{
    Node Transform { get; }
    Node? Parent { get; }
    Vector3 Position { get; set; }
    Vector3 LocalPosition { get; set; }
    Vector3 LocalEulerAngles { get; set; }
    Vector3 LocalScale { get; set; }
    Vector3 LossyScale { get; }
    int SiblingIndex { get; set; }

    void PlayAnimationBySpeedModInCoroutine(Clip clip, float speedMod);
    IEnumerable<Wait> PlayAnimationBySpeedMod(Clip clip, float speedMod);
    void PlayAnimationBySpeedModAfterDoneInCoroutine(Clip clip, float speedMod);
    IEnumerable<Wait> PlayAnimationBySpeedModAfterDone(Clip clip, float speedMod);
    bool IsAnimatorDone();
    float GetAnimationRemainDuration();
    void PlayAnimationByDurationInCoroutine(Clip clip, float duration);
    IEnumerable<Wait> PlayAnimationByDuration(Clip clip, float duration);
    void ResetAnimationInCoroutine(Clip clip);
    /// <summary>
    /// With resetDimensions, position and scale go back to their initial local values; rotation is
    /// left alone.
    /// </summary>
    void StopAnimator(bool resetDimensions);

    void SetParent(Node? parent, bool worldPositionStays);
    void SetParentView(IView parent, bool worldPositionStays);
    void UpInHierarchy();
    void DownInHierarchy();
    Node GetChild(int index);
    void DestroyChildren();
    void DetachChildren();

    void SetPosition(float x, float y, float z);
    /// <summary>
    /// Leaves the depth as it is, unlike the form with z.
    /// </summary>
    void SetPosition(float x, float y);
    void SetPositionX(float x);
    void SetPositionY(float y);
    /// <summary>
    /// With isRelative, end is an offset from where the object stands when the delay is over.
    /// </summary>
    void PositionTo(float duration, Vector3 end, bool isRelative, float delay);

    void SetLocalPositionX(float x);
    void SetLocalPosition(float x, float y);
    void SetLocalPosition(float x, float y, float z);
    void LocalPositionTo(float duration, Vector3 end, bool isRelative);
    void ZeroLocalPosition(bool z);
    void ResetLocalPosition();

    void SetLocalEulerAngles(float x, float y, float z);
    void SetDirection(Direction direction);

    void SetLocalScale(float scale);
    void SetLocalScale(float x, float y, float z);
    void OneLocalScale();
    void ResetLocalScale();

    void Show();
    void Hide();
    void SetActive(bool value);
}
