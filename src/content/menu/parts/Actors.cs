namespace Craterfall.Content;

/// <summary>Stickmen who only pose, and the stage that they do it on.</summary>
static class Actors
{
    public static StickmanFigure Posing(Color scarf, Clip clip) => new StickmanFigure { ScarfColor = scarf }.Playing(clip);

    public static StickmanFigure Idle(Color scarf) => Posing(scarf, StickmanClips.StandartAnimPack[0]);

    public static StickmanFigure Gunner(Color scarf, float aim)
    {
        var figure = Posing(scarf, StickmanClips.BazukaAnimPack[0]);
        figure.BazukaGO.Turned(aim).Active = true;
        return figure;
    }

    public static StickmanFigure Wearing(this StickmanFigure figure, InventoryManager.ItemType hat)
    {
        figure.HeadAcs.Wear(hat);
        return figure;
    }

    /// <summary>A place for a stickman of some size, with his feet at a point. A negative size faces him left.</summary>
    public static Node Spot(float x, float ground, float size) =>
        new Node { LocalScale = new Vector2(size, MathF.Abs(size)) }.At(x, ground + MathF.Abs(size) * StickmanFigure.Height / 2);

    /// <summary>A window on the sunrise, with level turf at the given height.</summary>
    public static Mask Stage(float width, float height, float ground, params IEnumerable<INodeHolder> cast)
    {
        var zoom = MathF.Max(0.75f, height / 740);
        return new Mask { Radius = 26 }.Sized(width, height)
            .With(new Sprite(Art.Get("menu/backdrop")).Scaled(zoom).At(0, ground + 170 * zoom))
            .With(new Sprite(Art.Get("menu/turf")).At(0, ground))
            .With(cast);
    }
}
