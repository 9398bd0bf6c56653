/*
 * Lays out the profile page: a portrait card with the player's name on the left, and a grid of
 * four picture cards on the right. The constructor does all the building and leaves the page, the
 * card buttons and two count labels in properties for its callers. The portrait and the name are
 * read again in Following callbacks, while the count labels get no text here.
 */
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The player's portrait, and a card for each part of the inventory.</summary>
sealed class ProfilePage
{
    public ProfilePage(LanguageManager language, Sprite avatar)
    {
        Counts = [About(), About()];
        var aboutTeam = language.Bind(TextPlaceMenu.menu_profile_TeamDesc, About());
        var aboutRecord = language.Bind(TextPlaceMenu.menu_profile_StatisticsDesc, About());
        // The position in this array is the index that callers use, so the order has to stay that
        // of InventoryCategory.
        Buttons =
        [
            Card("Hats", TextPlaceMenu.menu_profile_Customization, Counts[0], Palette.TeamA, Ui.Icon("hats/pirate-hat", 150)),
            Card("Team", TextPlaceMenu.menu_profile_Team, aboutTeam, Palette.TeamB, Squad()),
            Card("Avatars", TextPlaceMenu.menu_profile_Icons, Counts[1], Palette.Green, Ui.Icon("avatars/marshal", 140)),
            Card("Statistics", TextPlaceMenu.menu_Statistics, aboutRecord, RarityLooks.Purple, Ui.Icon("treasure/trophy", 130)),
        ];

        Portrait portrait = new(260, Palette.Cream);
        // Copies from the sprite passed in, so the portrait changes with it and needs no call of
        // its own.
        portrait.Avatar.Following(copy => copy.Picture = avatar.Picture);
        Page = MenuUi.Page(
            "ProfilePage",
            new Mask { Radius = 26 }.Sized(420, 576).At(-466, 0).With(
                Ui.Patch(420, 576, Palette.Violet, radius: 0),
                MenuUi.Rays(640, Palette.Cream.Faded(0.3f)).At(0, 76),
                portrait.At(0, 76),
                Ui.Text(46).Sized(380, 56).At(0, -128).Following(name => name.Text = ORVManager.Username),
                language.BindException(1, Ui.Text(30, Palette.Amber).Sized(380, 38)).At(0, -186)),
            Placement.Grid(Buttons, columns: 2, stepX: 466, stepY: 298).At(222, 2));

        // The picture area keeps 12 units from the tile's edge at the sides, (442 - 418) / 2, and
        // at the top, 137 - (41 + 84). Its mask cuts off the rays, which are wider than it.
        Button Card(string name, TextPlaceMenu title, Label about, Color color, Node picture) =>
            Ui.Button(MenuUi.Tile(442, 274).With(
                new Mask { Radius = 18 }.Sized(418, 168).At(0, 41)
                    .With(Ui.Patch(418, 168, color, radius: 0), MenuUi.Rays(460, Color.White.Faded(0.45f)), picture),
                language.Bind(title, Ui.Text(34).Sized(400, 42)).At(0, -72),
                about.At(0, -109))).Named(name);
    }

    public Node Page { get; }

    /// <summary>By <see cref="InventoryCategory"/>.</summary>
    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>
    /// Index 0 is on the Hats card and index 1 on the Avatars card, which is Buttons[2], so the two
    /// lists don't share indices.
    /// </summary>
    public IReadOnlyList<Label> Counts { get; }

    static Label About() => MenuUi.Aside(400, 28, 22);

    /// <summary>
    /// A negative size mirrors the figure on the right, so that the outer two face inwards.
    /// </summary>
    static Node Squad() => new Node().With(
        Actors.Spot(-110, -118, size: 1.5f).With(Actors.Idle(Palette.TeamA).Wearing(ItemType.Helmet)),
        Actors.Spot(110, -118, size: -1.5f).With(Actors.Idle(Palette.TeamA).Wearing(ItemType.Bandana)),
        Actors.Spot(0, -132, size: 1.75f).With(Actors.Idle(Palette.TeamA).Wearing(ItemType.BuilderHelmet)));
}
