/*
 * Steers an arrow towards a target while keeping it inside four border nodes. InitBorders has to
 * come first, then MagnitMarkToTransform starts the arrow, and MarkManager calls UpdateLogic in
 * each late frame while the mark is on its active list. EndMark lets a visible arrow fade, and End
 * returns the mark to the pool, from which it can be started again for another target.
 */
namespace Craterfall.Game;

/// <summary>An arrow that stays on the screen and points at something that may leave it.</summary>
public sealed class Mark : BattleComponent
{
    public enum MagnitType
    {
        /// <summary>Hovers above a target that is in view.</summary>
        Always,

        /// <summary>Shows only while its target is out of view.</summary>
        Borders,
    }

    const float markSize = 50;
    const float smoothScreenSpeed = 4.5f;
    const float smoothTargetSpeed = 7;
    const float HoverSpeed = smoothTargetSpeed + 2;
    const float DistancePerStretch = 40;

    (Node upBorder, Node downBorder, Node leftBorder, Node rightBorder) screen;
    Node? target;
    MagnitType magnitType;
    float height;
    bool looking;
    bool ending;

    public required Graphic ColorImg { get; init; }
    public required Outline mOutline { get; init; }
    public required Clip AnimMark { get; init; }
    public required Clip AnimMarkDissapear { get; init; }

    public int MarkID { get; set; }

    /// <summary>Its clip player.</summary>
    View thisView => this.View;

    /// <summary>Its visibility: 0 hidden, 1 shown.</summary>
    Node canvasGroup => Node;

    public static void LookAt2D(Node transform, Vector2 point) => transform.PointAt(point);

    public void InitBorders(Node up, Node down, Node left, Node right) => screen = (up, down, left, right);

    public void MagnitMarkToTransform(Node target, MagnitType mtype, Color color, float height)
    {
        (this.target, magnitType, ColorImg.Color, this.height) = (target, mtype, color, height);
        (canvasGroup.Opacity, Node.Active, looking) = (0, true, true);
        thisView.Play(AnimMark);
    }

    public void UpdateLogic()
    {
        if (looking)
            PositionMark();
    }

    public void PositionMark()
    {
        // With the target destroyed, the arrow stays where it last was until the mark is ended.
        if (target is not { IsDestroyed: false, Position: var point })
            return;

        // A stickman who has been knocked down is parked far above the map, where there is nothing to see.
        if (!target.Active)
        {
            canvasGroup.Opacity = 0;
            return;
        }

        // Inset leaves a coordinate within the borders unchanged, so goal equals point exactly
        // when the target is in view.
        var goal = new Vector2(
            Inset(point.X, screen.leftBorder.Position.X, screen.rightBorder.Position.X),
            Inset(point.Y, screen.downBorder.Position.Y, screen.upBorder.Position.Y));
        // The outline stretches with the distance still to the target: 200 away gives 5.
        mOutline.Distance = new Vector2(Vector2.Distance(point, Node.Position) / DistancePerStretch, 0);
        if (goal != point)
        {
            canvasGroup.Opacity = 1;
            Node.Position = Node.Position.Toward(goal, smoothScreenSpeed * Time.FrameTime);
        }
        else if (magnitType == MagnitType.Borders)
        {
            // Position is not updated while hidden, so the arrow later sets out from where it
            // vanished.
            canvasGroup.Opacity = 0;
        }
        else
        {
            mOutline.Distance = Vector2.Zero;
            Node.Position = Node.Position.Toward(point + new Vector2(0, height), HoverSpeed * Time.FrameTime);
        }

        LookAt2D(Node, point);
    }

    public void EndMark()
    {
        if (ending)
            return;

        // A hidden arrow has nothing to fade and is pooled at once. While the clip runs, this flag
        // keeps a second call from pooling the mark twice.
        ending = canvasGroup.Opacity > 0;
        if (ending)
            this.PlayThen(thisView, AnimMarkDissapear, End);
        else
            End();
    }

    public void End()
    {
        (looking, ending, Node.Active) = (false, false, false);
        MarkManager.PushMark(this);
    }

    /// <summary>
    /// With borders at 0 and 1000, 1200 becomes 950 and -30 becomes 50, but 980 stays 980.
    /// </summary>
    static float Inset(float value, float low, float high) =>
        value > high ? high - markSize : value < low ? low + markSize : value;
}
