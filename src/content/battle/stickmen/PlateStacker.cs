namespace Craterfall.Content;

/// <summary>
/// Keeps every name plate readable and on its own stickman. A plate only ever rises: over the plates of neighbours, over
/// a fallen one's plate, over a burning fuse's seconds, which start out beside the thrower's head, over the aim's angle
/// and over the dotted aim line. Only the acting stickman's own plate may also step back from his line, and never so far
/// that it leaves his head or comes over a neighbour. Below the top bar it may go under his feet instead, whatever the
/// zoom. The layout is worked out afresh each frame from where the stickmen and the aim are, the acting stickman's plate
/// first and then each other in turn against those already laid, so it is settled at once and does not wander while
/// nothing moves; the plates then glide to it.
/// </summary>
sealed class PlateStacker : BattleComponent
{
    const float SettleRate = 10;

    /// <summary>A thrown charge leaves the hand fast, so the plate gets out of its way faster than it settles.</summary>
    const float DodgeRate = 40;

    /// <summary>Layout units from the middle of the screen: the scoreboard's clocks reach down to here.</summary>
    const float UnderTheTopBar = 340;

    /// <summary>The rim drawn around a name's letters, on both sides.</summary>
    const float NameMargin = 10;

    /// <summary>How far inside its edge a plate that steps back keeps the middle of its owner's head.</summary>
    const float OverTheHead = StickmanParts.HeadRadius;

    /// <summary>In plates, how high one may rise over its own place before it is better read under his feet.</summary>
    const float HighestRise = 2.5f;

    const float UnderTheFeet = -StickmanFigure.Height / 2;

    /// <summary>What a fuse's seconds take up on either side of their middle.</summary>
    static readonly Vector2 FuseReach = new(30, 38);

    /// <summary>The same for the aim's angle, at the circle's own scale.</summary>
    static readonly Vector2 AngleReach = new(40, 20);

    readonly List<Box> fuses = [];
    readonly List<Box> taken = [];
    readonly List<Stickman> order = [];

    /// <summary>An upright rectangle in the world.</summary>
    readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public static Box Around(Vector2 middle, Vector2 reach) => new(middle - reach, middle + reach);

        /// <summary>What a plate takes up when its bottom middle is at a point.</summary>
        public static Box Plate(Vector2 bottom, Vector2 room) =>
            new(bottom - new Vector2(room.X / 2, 0), bottom + new Vector2(room.X / 2, room.Y));

        public bool Overlaps(Box other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }

    /// <summary>The acting stickman's dotted line, from end to end, and how far its dots reach to either side of it.</summary>
    readonly record struct Dots(Vector2 From, Vector2 To, float Reach)
    {
        /// <summary>The lowest and highest the dots come within a band of x, or nothing if they stay out of it.</summary>
        public (float Low, float High)? Within(float left, float right) =>
            Span(From.X, To.X, left - Reach, right + Reach) is var (enter, leave)
                ? Extent(From.Y, To.Y, enter, leave, Reach)
                : null;

        /// <summary>The leftmost and rightmost the dots come within a band of y, or nothing if they stay out of it.</summary>
        public (float Left, float Right)? Across(float low, float high) =>
            Span(From.Y, To.Y, low - Reach, high + Reach) is var (enter, leave)
                ? Extent(From.X, To.X, enter, leave, Reach)
                : null;

        public bool Crosses(Box plate) => Within(plate.Min.X, plate.Max.X) is var (low, high)
            && high > plate.Min.Y && low < plate.Max.Y;

        /// <summary>The share of the way from one end to the other for which a coordinate is within a range.</summary>
        static (float Enter, float Leave)? Span(float from, float to, float min, float max)
        {
            if (MathF.Abs(to - from) < 1e-3f)
                return from >= min && from <= max ? (0, 1) : null;

            var (a, b) = ((min - from) / (to - from), (max - from) / (to - from));
            var (enter, leave) = (MathF.Max(0, MathF.Min(a, b)), MathF.Min(1, MathF.Max(a, b)));
            return enter <= leave ? (enter, leave) : null;
        }

        static (float, float) Extent(float from, float to, float enter, float leave, float reach)
        {
            var (a, b) = (float.Lerp(from, to, enter), float.Lerp(from, to, leave));
            return (MathF.Min(a, b) - reach, MathF.Max(a, b) + reach);
        }
    }

    protected override void OnLateFrame()
    {
        FindFusesAndFallenPlates();
        var (dots, angle) = AimMarks();
        if (angle is { } marks)
            taken.Add(marks);

        var ceiling = Camera.ScreenToWorld(new Vector2(0, UnderTheTopBar)).Y;
        OrderActingFirst();
        foreach (var stickman in order)
        {
            var (plate, owner) = (stickman.NamePlate, stickman.Node.Position);
            var room = RoomOf(plate);
            var aside = stickman == Acting && dots is { } line ? StepBack(line, stickman, room) : 0;
            var above = owner + new Vector2(aside, 0);
            var height = NearestClear(above, room, dots, StickmanTemplate.PlateHeight, upwards: true);

            // A plate far up in the sky goes under his feet instead, if there is room near them; one behind the bar, where
            // nobody reads it, goes there in any case.
            var (highest, lowest) = (ceiling - room.Y - owner.Y, UnderTheFeet - (1 + HighestRise) * room.Y);
            if (height > MathF.Min(highest, StickmanTemplate.PlateHeight + HighestRise * room.Y))
            {
                var under = NearestClear(above, room, dots, UnderTheFeet - room.Y, upwards: false);
                if (float.IsFinite(under) && (under >= lowest || height > highest))
                    height = under;
            }

            height = float.IsFinite(height) ? height : StickmanTemplate.PlateHeight;

            taken.Add(Box.Plate(owner + new Vector2(aside, height), room));

            var rate = fuses.Exists(Box.Plate(plate.Position, room).Overlaps) ? DodgeRate : SettleRate;
            var facing = MathF.Sign(stickman.Node.LocalScale.X);
            plate.LocalPosition = plate.LocalPosition.Toward(new Vector2(aside * facing, height), rate * Time.FrameTime);
        }
    }

    /// <summary>
    /// The height over his origin of the nearest place, from a first one upwards or downwards, where a plate whose bottom
    /// middle is straight above a point is clear of all that is laid and of the dots. Only the edges of what is in the way
    /// can be such places, and the farthest of them always is one.
    /// </summary>
    float NearestClear(Vector2 above, Vector2 room, Dots? dots, float first, bool upwards)
    {
        if (IsClear(first))
            return first;

        var (left, right) = (above.X - room.X / 2, above.X + room.X / 2);
        var best = upwards ? float.PositiveInfinity : float.NegativeInfinity;
        foreach (var box in taken)
        {
            if (box.Min.X < right && left < box.Max.X)
                Consider(upwards ? box.Max.Y - above.Y : box.Min.Y - room.Y - above.Y);
        }

        if (dots?.Within(left, right) is var (low, high))
            Consider(upwards ? high - above.Y : low - room.Y - above.Y);
        return best;

        void Consider(float height)
        {
            var (beyond, nearer) = upwards ? (height > first, height < best) : (height < first, height > best);
            if (beyond && nearer && IsClear(height))
                best = height;
        }

        bool IsClear(float height)
        {
            var plate = Box.Plate(above + new Vector2(0, height), room);
            return !taken.Exists(plate.Overlaps) && dots?.Crosses(plate) != true;
        }
    }

    /// <summary>
    /// How far across the acting stickman's plate steps back from his own line to clear it where it sits: at most as far
    /// as keeps it over his head and nearer him than any neighbour, and not at all if that is not far enough, when it
    /// rises over the line instead.
    /// </summary>
    float StepBack(Dots dots, Stickman acting, Vector2 room)
    {
        var bottom = acting.Node.Position + new Vector2(0, StickmanTemplate.PlateHeight);
        var plate = Box.Plate(bottom, room);
        if (!dots.Crosses(plate) || dots.Across(plate.Min.Y, plate.Max.Y) is not var (left, right))
            return 0;

        var away = (dots.From.X + dots.To.X) / 2 > bottom.X ? -1 : 1;
        var step = away < 0 ? MathF.Min(0, left - plate.Max.X) : MathF.Max(0, right - plate.Min.X);
        var farthest = MathF.Min(room.X / 2 - OverTheHead, HalfWayToNeighbour(acting, away));
        return MathF.Abs(step) <= farthest ? step : 0;
    }

    /// <summary>Half the way across to the nearest standing neighbour on one side, who would otherwise seem its owner.</summary>
    float HalfWayToNeighbour(Stickman acting, int side)
    {
        var nearest = float.PositiveInfinity;
        foreach (var other in StickmansControl.Stickmans)
        {
            var offset = other.Node.Position - acting.Node.Position;
            if (other != acting && other.Node.ActiveInScene && MathF.Abs(offset.Y) < StickmanFigure.Height
                && MathF.Sign(offset.X) == side)
                nearest = MathF.Min(nearest, MathF.Abs(offset.X) / 2);
        }

        return nearest;
    }

    void OrderActingFirst()
    {
        order.Clear();
        var stickmen = StickmansControl.Stickmans;
        if (ActingIsPresent)
            order.Add(Acting);
        for (var i = 0; i < stickmen.Count; i++)
        {
            if (stickmen[i] != Acting && stickmen[i].Node.ActiveInScene)
                order.Add(stickmen[i]);
        }
    }

    /// <summary>What a plate takes up in the world: as wide as its name, and never narrower than its bar.</summary>
    static Vector2 RoomOf(NamePlate plate) =>
        new Vector2(MathF.Max(NamePlates.Room.X, NameWidth(plate.StickmanNameText) + NameMargin), NamePlates.Room.Y)
        * MathF.Abs(plate.LossyScale.Y);

    static float NameWidth(Label name) => name.Text == "" ? 0 : name.TextWidth;

    /// <summary>The acting stickman's dotted aim line, and what the aim's angle takes up.</summary>
    (Dots? Dots, Box? Angle) AimMarks()
    {
        if (!ActingIsPresent)
            return (null, null);

        Dots? dots = Acting.MainTrajectory is Sprite { ActiveInScene: true, Picture: { } picture } line
            ? new(line.Position, line.ToWorld(new Vector2(picture.Size.X, 0)), picture.Size.Y / 2 * MathF.Abs(line.LossyScale.Y))
            : null;
        var circles = WeaponScript.DegZone.Children;
        for (var i = 0; i < circles.Count; i++)
        {
            if (circles[i].Get<Deg>() is { DegTxt.ActiveInScene: true } circle)
                return (dots, Box.Around(circle.DegTxt.Position, AngleReach * circle.DegTxt.LossyScale.Y));
        }

        return (dots, null);
    }

    /// <summary>Starts the frame's layout with what no plate may cover: fuses' seconds and the plates of the fallen.</summary>
    void FindFusesAndFallenPlates()
    {
        fuses.Clear();
        taken.Clear();
        var zone = StickmansControl.StickmansZone.Children;
        for (var i = 0; i < zone.Count; i++)
        {
            if (zone[i] is Label { Name: "txtBeforeExplode", Text: not "" } seconds && seconds.ActiveInScene)
                fuses.Add(Box.Around(seconds.Position, FuseReach));
            else if (zone[i] is NamePlate { ActiveInScene: true } fallen)
                taken.Add(Box.Plate(fallen.Position, RoomOf(fallen)));
        }

        taken.AddRange(fuses);
    }
}
