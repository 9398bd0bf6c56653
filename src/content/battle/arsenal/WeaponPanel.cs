/*
 * Builds the weapon button and the dialog that holds one tile for each entry of WeaponTable.All.
 * The initialisers make the tiles and both buttons' contents first, then the constructor lays the
 * tiles out in a grid and wraps it in the dialog. Each WeaponSlot exposes the parts of its tile
 * that change in play, and its labels start without text.
 */
namespace Craterfall.Content;

/// <summary>The button that shows the chosen weapon, and the panel of all 26 that it opens.</summary>
sealed class WeaponPanel
{
    const int Columns = 7;
    const float TileWidth = 176;
    const float TileHeight = 164;
    const float Gap = 14;

    public WeaponPanel()
    {
        var call = new Node().With(Ui.Beacon(96, Palette.Amber), Ui.Patch(96, 96, Palette.Amber));
        Open = Ui.Button(Ui.Plate(96, 96).With(call, Chosen), Key.Q).Named("Weapons").At(700, -178);

        // While his hands are empty, this is the turn's main action.
        Open.Add(new Ticker(() => call.Active = Chosen.Picture == NoWeapon && Open.Interactable));

        // The step from tile to tile includes the gap: 190 across and 178 down.
        var grid = Placement.Grid([.. Slots.Select(slot => slot.Button)], Columns, TileWidth + Gap, TileHeight + Gap);
        grid.ChildrenApart = true;
        Dialog = Ui.Dialog(grid.Size.X + 3 * Gap, grid.Size.Y + 3 * Gap, grid, Close).Playing(Motions.DialogIn);

        // Clear of the clocks, which run on while the player chooses.
        Dialog.Find(Ui.DialogCard).At(0, -52);
    }

    /// <summary>
    /// The ticker compares Chosen.Picture with this to tell that no weapon is held, so empty hands
    /// must be shown with this very picture.
    /// </summary>
    public static Picture NoWeapon { get; } = Art.Get("weapons/none");

    public Sprite Chosen { get; } = new Sprite(NoWeapon).Sized(72, 72);
    public Button Open { get; }
    /// <summary>
    /// Q is the key of Open as well, so the same key opens and closes the dialog.
    /// </summary>
    public Button Close { get; } = Ui.RoundButton("ui/close", 84, Key.Q, Key.Escape).At(570, -264);
    public Node Dialog { get; }
    public IReadOnlyList<WeaponSlot> Slots { get; } = [.. WeaponTable.All.Select(Slot)];

    static WeaponSlot Slot(Stickman.WeaponType weapon)
    {
        var icon = Art.Get("weapons", weapon);
        var name = Ui.Text(21).Sized(TileWidth - 14, 42).At(0, -56);
        var count = Ui.Text(24, Palette.Amber).Sized(34, 28);
        var rounds = Ui.Text(24).At(12, 0);
        var greyed = Ui.Patch(TileWidth, TileHeight, Palette.Panel.Faded(0.58f), radius: 20);
        var padlock = Ui.Patch(62, 34, Palette.TeamA).At(-51, 59).With(Ui.Icon("ui/lock", 22).At(-12, 0), rounds);

        var tile = Ui.Patch(TileWidth, TileHeight, Palette.Violet, radius: 20);
        tile.Lip = (Palette.Shade(Palette.Violet), 5);
        // The check runs once, while the tile is being built, so a later change in its answer
        // would not alter the outline.
        tile.Outline = WeaponScript.CheckWeaponUltState(weapon) ? new Outline(Palette.Amber, 4) : null;
        // Order matters: the greyed patch covers the icon, name and count, while the padlock comes
        // after it and stays bright.
        tile.With(
            Ui.Icon("effects/glow", 150, Palette.Lilac.Faded(0.55f)).At(0, 18),
            new Sprite(icon).Sized(104, 104).At(0, 18),
            name,
            Ui.Patch(40, 34, Palette.Ink).At(62, 59).With(count),
            greyed,
            padlock);

        // The button does not dim itself, which leaves the look of a disabled tile to the greyed
        // patch and the padlock.
        var button = new Button(weapon.ToString()) { Size = tile.Size, DimsWhenDisabled = false }.With(tile);
        return new WeaponSlot(button, icon, name, count, greyed, padlock, rounds);
    }

    public sealed record WeaponSlot(
        Button Button, Picture Icon, Label Name, Label Count, Node Greyed, Node Padlock, Label Rounds);
}
