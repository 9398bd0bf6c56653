/*
 * These tests work the inventory screen as a player would, by clicking named nodes, and then read
 * the result from the saved record, the preferences or the game's static managers. The constructor
 * puts hats and icons into the record, and since xUnit builds a new instance for each case, no
 * case sees another's sales or changes. Seeding has to come before Start, which loads what the
 * device holds. To show that something was stored, a test disposes one player and starts a second
 * on the same device. The roll test at the end needs no player and calls the static roll methods
 * directly.
 */
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.SavedRecord;

namespace Craterfall.Tests;

public class InventoryTests
{
    readonly Device device = new();

    public InventoryTests()
    {
        // Items are stored as two-letter codes packed end to end, so slot 0 holds "so", slot 1
        // "rh", slot 2 "sg" and slot 3 "sh". The worn string has one letter per slot; PadRight
        // gives an "e" for slot 0 and a "u" for the rest, which makes the Sombrero the worn hat.
        device.Own(HatSlots, "sorhsgsh??", worn: "e".PadRight(SlotCount, 'u'));
        // Icons keep the index of the worn slot instead of a letter per slot, and -1 means that
        // none is worn.
        device.Own(IconSlots, "nbmr", worn: "-1");
    }

    [Fact]
    public void What_is_worn_and_the_teams_names_outlast_a_restart_and_go_into_battle()
    {
        // The block disposes the first player before the second starts, so the second knows only
        // what was stored.
        using (var before = device.Start())
        {
            before.ClickThrough("ProfileTab", "Hats", "Slot1", "Wear", "IconTab", "Slot1", "Wear", "TeamTab");
            // The leading space is typed on purpose: the name is looked up below without it, while
            // the comma and the Cyrillic letters must survive.
            Rename(before, 0, " Жора, мл.");
            before.ClickThrough("CloseInventory", "Yes");
        }

        using var player = device.Start();
        player.ClickThrough("Play", "StartMatch");
        var match = new Match(player);
        match.StartTurn();

        Assert.Equal(ItemType.RegbiHelmet, match.Stickmen.Single(stickman => stickman.StickmanName == "Жора, мл.").Hat);
        Assert.Equal(ItemIcon.Marshal, EquipementManager.CurrentIcon[EquipementManager.Own]);
    }

    /// <summary>
    /// A sold slot turns into "nl" and the others keep their places: selling slot 1 makes
    /// "sorhsgsh" into "sonlsgsh". Slot 0 is the worn one, so that is the one case that ends with a
    /// bare head.
    /// </summary>
    [Theory]
    [InlineData(0, "nlrhsgsh", "1000", "0", ItemType.Empty)]
    [InlineData(1, "sonlsgsh", "1500", "0", ItemType.Sombrero)]
    [InlineData(2, "sorhnlsh", "0", "200", ItemType.Sombrero)]
    [InlineData(3, "sorhsgnl", "0", "0", ItemType.Sombrero)]
    public void A_hat_sells_by_its_rarity_and_only_its_own_sale_takes_it_off(
        int slot, string left, string coins, string gems, ItemType worn)
    {
        using var player = device.Start();

        player.ClickThrough("ProfileTab", "Hats", $"Slot{slot}", "Sell", "Yes");

        Assert.StartsWith(left, device[HatSlots]);
        Assert.Equal((coins, gems, worn), (device[Coins], device[Gems], EquipementManager.HeadItemType[EquipementManager.Own]));
        // The worn letters follow the colon, so ":e" is found as long as slot 0 is still marked as
        // worn.
        Assert.Equal(worn != ItemType.Empty, device[HatSlots].Contains(":e"));
    }

    [Fact]
    public void An_icon_is_not_for_sale()
    {
        using var player = device.Start();

        // A hat is opened and closed first, so a sell button left showing from it would be caught
        // when the icon opens.
        player.ClickThrough("ProfileTab", "Hats", "Slot0", "CloseItem", "IconTab", "Slot0");

        Assert.False(player.Menu.InventoryManager.Info.TrashOrSellGO.Active);
    }

    [Fact]
    public void Edited_names_are_asked_about_from_any_tab_and_a_blank_one_is_never_kept()
    {
        using var player = device.Start();
        var inventory = player.Menu.InventoryManager;
        var original = inventory.GetStickmanNamesInString();

        player.ClickThrough("ProfileTab", "Team");
        Rename(player, 2, "Zed");
        player.ClickThrough("IconTab", "CloseInventory", "No");
        Assert.Equal(original, inventory.GetStickmanNamesInString());

        player.ClickThrough("Team");
        Rename(player, 2, "  ");
        player.ClickThrough("CloseInventory", "Yes");
        // The blank name is replaced by one of two stock names, entries 4 and 5 of LatinNames for
        // stickman 2.
        Assert.Contains(device.Host.Preferences.GetString("stName02"), inventory.LatinNames.Skip(4).Take(2));
    }

    [Fact]
    public void A_stored_name_longer_than_its_field_is_cut_to_fit_and_kept_so()
    {
        // Nothing is renamed or saved by hand here; starting the game must itself cut the 70,000
        // letters to 12 and write the short name back.
        device.Host.Preferences.SetString("stName03", new string('Ж', 70_000) + "\n");

        using var player = device.Start();

        Assert.Equal(new string('Ж', 12), player.Menu.InventoryManager.StickmansNames[3].Text);
        Assert.Equal(new string('Ж', 12), ORVManager.StickmansNames?[3]);
        Assert.Equal(new string('Ж', 12), device.Host.Preferences.GetString("stName03"));
    }

    [Fact]
    public void Every_item_has_a_code_of_its_own()
    {
        using var player = device.Start();
        var inventory = player.Menu.InventoryManager;

        // If two hats shared a code, the lookup would return the same hat for both and the round
        // trip would fail for one of them.
        Assert.All(
            Enum.GetValues<ItemType>(), hat => Assert.Equal(hat, inventory.FindItemByCode(inventory.GetItemCodeByItem(hat))));
        Assert.All(
            Enum.GetValues<ItemIcon>(), icon => Assert.Equal(icon, inventory.FindIconByCode(inventory.GetIconCodeByItem(icon))));
        // Codes are stored without separators, so one of any other length would shift all that
        // follow it.
        Assert.All([.. inventory.SlotItemCodes, .. inventory.SlotIconCodes], (string code) => Assert.Matches("^[a-z]{2}$", code));
    }

    [Fact]
    public void Each_stage_of_a_roll_climbs_one_rarity_and_a_run_of_common_items_ends_on_the_guarantee()
    {
        _ = new EmptyGame();
        // The three numbers are the chances of climbing past each stage. With 0 and 100 there is
        // no luck left: (100, 0, 100) passes the first stage, stops at the second and gives Rare.
        ItemType[] rolled = [RollItem(0, 100, 100), RollItem(100, 0, 100), RollItem(100, 100, 0), RollItem(100, 100, 100)];

        Assert.Equal([Raritys.Common, Raritys.Rare, Raritys.Epic, Raritys.Grand], rolled.Select(GetRarityByItem));
        // The second set of chances is the guarantee. Two rolls at 0 stay Common, so the last of
        // the three uses the set of 100s and ends Grand.
        Assert.Equal(
            [Raritys.Common, Raritys.Common, Raritys.Grand], RollIcons(3, [0, 0, 0], [100, 100, 100]).Select(GetRarityByIcon));
        // The first roll is already Rare, so the guarantee is not used and the last roll stays
        // Rare too.
        Assert.Equal([Raritys.Rare, Raritys.Rare], RollItems(2, [100, 0, 0], [100, 100, 100]).Select(GetRarityByItem));
    }

    static void Rename(Player player, int stickman, string name)
    {
        player.Click($"Name{stickman}");
        // The loop ends when the field is empty, so the name field must be on screen and take the
        // focus from the click.
        while (player.Menu.InventoryManager.StickmansNames[stickman].Text != "")
            player.Tap(Key.Backspace);
        player.Type(name);
    }
}
