/*
 * Makes the buttons from which a map is picked. All builds one card for each map plus a random
 * one, and each gets a picture, from Miniature or Chance, and a caption bound to the language. The
 * constructor stacks them under a mask, with a hidden frame behind and a hidden lock in front,
 * which the settings screen shows through Frame and Lock.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Content;

/// <summary>A map to choose, shown in miniature by the same pictures that the battle uses.</summary>
sealed class MapCard : Button
{
    const float Width = 308;
    const float Height = 198;
    const float Corner = 20;

    /// <summary>Layout units to a world unit: enough to show all of the land.</summary>
    const float Reduction = 0.27f;

    MapCard(string name, Node view, Label caption) : base(name)
    {
        // Seven units larger than the card on each side, with a corner radius larger by the same
        // seven, so an even rim shows around the picture.
        Frame = Ui.Patch(Width + 14, Height + 14, Palette.Amber, radius: Corner + 7).Hidden();
        Lock = Ui.Patch(Width, Height, Palette.Ink.Faded(0.55f), Corner).With(Ui.Icon("ui/lock", 64).At(0, 20)).Hidden();
        // Sized runs before the arguments of With are evaluated, so the mask reads the card's
        // final Size. The caption strip is centred at 22 - 99 = -77 and is 44 high, which puts its
        // lower edge on the card's, at -99.
        this.Sized(Width, Height).With(
            Frame,
            new Mask { Radius = Corner, Size = Size }.With(
                view.At(0, 20),
                Ui.Patch(Width, 44, Palette.Tile, radius: 0).At(0, 22 - Height / 2).With(caption)),
            Lock);
    }

    public Node Frame { get; }
    public Node Lock { get; }

    /// <summary>In the order of <see cref="MapType"/>, and then the random map.</summary>
    public static MapCard[] All(LanguageManager language)
    {
        static Label Caption() =>
            new Label { Font = Fonts.Heavy, FontSize = 24, Color = Palette.Cream, InCapitals = true }.Sized(Width - 24, 30);
        static MapCard Card(MapType map, Label caption) => new($"{map}", Miniature(Maps.Of(map)), caption);

        // The settings screen uses a card's index as its map ID, so moving an entry changes which
        // map it stands for.
        return
        [
            Card(MapType.Sunrise, language.Bind(TextPlaceGame.localSettings_SunriseMapCAPS, Caption())),
            Card(MapType.Tunnels, language.Bind(TextPlaceGame.localSettings_TunnelsMapCAPS, Caption())),
            Card(MapType.Wasteland, language.Bind(TextPlaceGame.localSettings_WastelandMapCAPS, Caption())),
            Card(MapType.Mountains, language.Bind(TextPlaceGame.localSettings_PeakMapCAPS, Caption())),
            Card(MapType.TestWorld, language.BindException(10, Caption())),
            new("RandomMap", Chance(), language.Bind(TextPlaceGame.localSettings_RandomMapCAPS, Caption())),
        ];
    }

    static Node Miniature(MapStyle style)
    {
        var distance = style.Layers.Select(layer => layer.Name).Prepend("sky");
        var (width, depth) = (World.Size.X, World.Size.Y);
        // Centred half its depth below ZoneLevel, so its upper edge lies exactly at that level.
        var zone = Ui.Patch(width, depth, style.Zone.Deep, radius: 0).At(0, style.File.ZoneLevel - depth / 2);
        // The outer scale fits something as wide as the screen layout to the card's width. The
        // land and its zone are in world units, so they are first brought to layout units by
        // Reduction.
        return new Node().Scaled(Width / Camera.Layout.X)
            .With(Ui.Patch(Camera.Layout.X, Camera.Layout.Y, style.Background, radius: 0))
            .With(distance.Select(layer => new Sprite(Art.Get($"backdrops/{style.Name}-{layer}"))))
            .With(new Node().Scaled(Reduction).With(new Sprite(style.File.Overview), zone));
    }

    static Panel Chance() => Ui.Patch(Width, Height, Palette.Violet, radius: 0).With(
        new Sprite(Art.Get("treasure/rays")) { Opacity = 0.5f }.Sized(400, 400).Playing(Motions.Spin(40)),
        Ui.Icon("ui/dice", 116));
}
