namespace Craterfall.Content;

/// <summary>
/// Where stickmen stand close together, lifts one name plate over the other so that both can be read; a plate also
/// rises over a burning fuse's seconds, which start out beside the thrower's head.
/// </summary>
sealed class PlateStacker : BattleComponent
{
    const float SettleRate = 10;

    /// <summary>A thrown charge leaves the hand fast, so the plate gets out of its way faster than it settles.</summary>
    const float DodgeRate = 40;

    /// <summary>What a fuse's seconds take up on either side of their middle.</summary>
    static readonly Vector2 FuseReach = new(30, 38);

    readonly List<Vector2> fuses = [];

    protected override void OnLateFrame()
    {
        FindFuses();
        var stickmen = StickmansControl.Stickmans;
        for (var i = 0; i < stickmen.Count; i++)
        {
            var (plate, owner) = (stickmen[i].NamePlate, stickmen[i].Node.Position);
            var room = NamePlates.Room * plate.LocalScale.Y;
            var height = StickmanTemplate.PlateHeight;
            for (var earlier = 0; earlier < i; earlier++)
            {
                var other = stickmen[earlier].NamePlate;
                var offset = other.Position - owner;
                if (other.ActiveInScene && MathF.Abs(offset.X) < room.X && MathF.Abs(offset.Y - height) < room.Y)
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

            plate.LocalPosition = plate.LocalPosition.Toward(new Vector2(0, height), rate * Time.FrameTime);
        }
    }

    void FindFuses()
    {
        fuses.Clear();
        var zone = StickmansControl.StickmansZone.Children;
        for (var i = 0; i < zone.Count; i++)
        {
            if (zone[i] is Label { Name: "txtBeforeExplode", Text: not "" } seconds && seconds.ActiveInScene)
                fuses.Add(seconds.Position);
        }
    }
}
