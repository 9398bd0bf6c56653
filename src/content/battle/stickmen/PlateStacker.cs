namespace Craterfall.Content;

/// <summary>Where stickmen stand close together, lifts one name plate over the other so that both can be read.</summary>
sealed class PlateStacker : BattleComponent
{
    const float SettleRate = 10;

    protected override void OnLateFrame()
    {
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

            plate.LocalPosition = plate.LocalPosition.Toward(new Vector2(0, height), SettleRate * Time.FrameTime);
        }
    }
}
