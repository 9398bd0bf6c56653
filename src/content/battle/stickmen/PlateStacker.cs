namespace Craterfall.Content;

/// <summary>
/// Keeps every name plate readable: where stickmen stand close together it lifts one plate over the other, and over a
/// fallen one's plate; it rises over a burning fuse's seconds, which start out beside the thrower's head, and over the
/// aim's angle; it steps aside from the dotted aim line; and it stays below the top bar, whatever the zoom.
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

    /// <summary>What a fuse's seconds take up on either side of their middle.</summary>
    static readonly Vector2 FuseReach = new(30, 38);

    /// <summary>The same for the aim's angle, at the circle's own scale.</summary>
    static readonly Vector2 AngleReach = new(40, 20);

    /// <summary>Where a plate may go to clear the aim line, in plate widths, the way away from the line first.</summary>
    static readonly float[] Asides = [0, 0.75f, 1.5f, -0.75f];

    readonly List<Vector2> fuses = [];
    readonly List<NamePlate> fallenPlates = [];

    protected override void OnLateFrame()
    {
        FindFusesAndFallenPlates();
        var (dots, angle) = AimMarks();
        var ceiling = Camera.ScreenToWorld(new Vector2(0, UnderTheTopBar)).Y;
        var stickmen = StickmansControl.Stickmans;
        for (var i = 0; i < stickmen.Count; i++)
        {
            var (plate, owner) = (stickmen[i].NamePlate, stickmen[i].Node.Position);
            var room = RoomOf(plate);
            var height = StickmanTemplate.PlateHeight;
            var aside = dots is { } line ? Aside(line, owner, height, room) : 0;
            foreach (var other in stickmen.Take(i).Select(earlier => earlier.NamePlate).Concat(fallenPlates))
            {
                var (offset, across) = (other.Position - owner, (room.X + RoomOf(other).X) / 2);
                if (other.ActiveInScene && MathF.Abs(offset.X - aside) < across && MathF.Abs(offset.Y - height) < room.Y)
                    height = offset.Y + room.Y;
            }

            var rate = SettleRate;
            foreach (var fuse in fuses)
            {
                var offset = fuse - owner;
                var covered = MathF.Abs(offset.X) < room.X / 2 + FuseReach.X
                    && offset.Y + FuseReach.Y > height && offset.Y - FuseReach.Y < height + room.Y;
                if (covered)
                    (height, rate) = (offset.Y + FuseReach.Y, DodgeRate);
            }

            if (angle is not null)
            {
                var (middle, reach) = (angle.Position - owner, AngleReach * angle.LossyScale.Y);
                var covered = MathF.Abs(middle.X) < room.X / 2 + reach.X
                    && middle.Y + reach.Y > height && middle.Y - reach.Y < height + room.Y;
                if (covered)
                    height = middle.Y + reach.Y;
            }

            // Down to his feet, and below them if need be: a plate behind the bar is one that nobody reads.
            height = MathF.Max(MathF.Min(height, ceiling - room.Y - owner.Y), -StickmanFigure.Height / 2 - room.Y);
            var facing = MathF.Sign(stickmen[i].Node.LocalScale.X);
            plate.LocalPosition = plate.LocalPosition.Toward(new Vector2(aside * facing, height), rate * Time.FrameTime);
        }
    }

    /// <summary>What a plate takes up in the world: as wide as its name, and never narrower than its bar.</summary>
    static Vector2 RoomOf(NamePlate plate) =>
        new Vector2(MathF.Max(NamePlates.Room.X, NameWidth(plate.StickmanNameText) + NameMargin), NamePlates.Room.Y)
        * MathF.Abs(plate.LossyScale.Y);

    static float NameWidth(Label name) => name.Text == "" ? 0 : name.TextWidth;

    /// <summary>The world's x offset that takes the plate off the aim line, or the last one tried if none does.</summary>
    static float Aside((Vector2 From, Vector2 To, float Reach) dots, Vector2 owner, float height, Vector2 room)
    {
        var away = (dots.From.X + dots.To.X) / 2 > owner.X ? -1 : 1;
        var offset = 0f;
        foreach (var share in Asides)
        {
            offset = away * share * room.X;
            if (!Crosses(dots, owner + new Vector2(offset, height), room))
                break;
        }

        return offset;
    }

    /// <summary>Whether the line passes over a plate whose bottom middle is at a point.</summary>
    static bool Crosses((Vector2 From, Vector2 To, float Reach) dots, Vector2 bottom, Vector2 room)
    {
        const int Samples = 16;
        for (var i = 0; i <= Samples; i++)
        {
            var offset = Vector2.Lerp(dots.From, dots.To, i / (float)Samples) - bottom;
            if (MathF.Abs(offset.X) < room.X / 2 + dots.Reach && offset.Y > -dots.Reach && offset.Y < room.Y + dots.Reach)
                return true;
        }

        return false;
    }

    /// <summary>The acting stickman's dotted aim line, from end to end and how far its dots reach aside, and the angle.</summary>
    ((Vector2 From, Vector2 To, float Reach)? Dots, Label? Angle) AimMarks()
    {
        if (!ActingIsPresent)
            return (null, null);

        (Vector2, Vector2, float)? dots = Acting.MainTrajectory is Sprite { ActiveInScene: true, Picture: { } picture } line
            ? (line.Position, line.ToWorld(new Vector2(picture.Size.X, 0)), picture.Size.Y / 2 * MathF.Abs(line.LossyScale.Y))
            : null;
        var circles = WeaponScript.DegZone.Children;
        for (var i = 0; i < circles.Count; i++)
        {
            if (circles[i].Get<Deg>() is { DegTxt.ActiveInScene: true } circle)
                return (dots, circle.DegTxt);
        }

        return (dots, null);
    }

    void FindFusesAndFallenPlates()
    {
        fuses.Clear();
        fallenPlates.Clear();
        var zone = StickmansControl.StickmansZone.Children;
        for (var i = 0; i < zone.Count; i++)
        {
            if (zone[i] is Label { Name: "txtBeforeExplode", Text: not "" } seconds && seconds.ActiveInScene)
                fuses.Add(seconds.Position);
            else if (zone[i] is NamePlate { ActiveInScene: true } fallen)
                fallenPlates.Add(fallen);
        }
    }
}
