/*
 * Plays key presses and touches to small trees of controls and compares the exact sequence of
 * events they raise. Listening builds a control whose handlers append to the shared list heard,
 * and a Player shows the tree and delivers the input. xUnit makes a new instance for each test
 * case, so heard starts empty, and comparing the whole list also catches an event too many.
 */
namespace Craterfall.Tests;

public class InputTests
{
    readonly List<string> heard = [];

    [Fact]
    public void A_key_works_only_when_its_control_would()
    {
        var (fire, shade) = (Listening("fire", Key.Space), Ui.Shade());
        using var player = Player.Showing(() => new Node().With(fire, shade));

        player.Tap(Key.Space);
        shade.Active = fire.Interactable = false;
        player.Tap(Key.Space);
        Assert.Empty(heard);

        fire.Interactable = true;
        player.Tap(Key.Space);
        Assert.Equal(["fire down", "fire up", "fire click"], heard);
    }

    /// <summary>
    /// The later sibling, second, is on top and gets the key unless it alone yields. When both
    /// yield, the topmost wins again.
    /// </summary>
    [Theory]
    [InlineData(false, false, "second")]
    [InlineData(false, true, "first")]
    [InlineData(true, false, "second")]
    [InlineData(true, true, "second")]
    public void A_key_presses_the_topmost_of_its_controls_and_one_that_yields_only_when_no_other_would(
        bool firstYields, bool secondYields, string pressed)
    {
        var first = Listening("first", Key.Space).At(-300, 0);
        var second = Listening("second", Key.Space).At(300, 0);
        (first.YieldsKeys, second.YieldsKeys) = (firstYields, secondYields);
        // Neither of these may answer: hidden is switched off below, and cover, the same size and
        // later in the tree, lies over covered.
        var (hidden, covered) = (Listening("hidden", Key.Space).At(300, 0), Listening("covered", Key.Space).At(0, 300));
        var cover = new Control().Sized(100, 100).At(0, 300);
        using var player = Player.Showing(() => new Node().With(new Node().With(first, hidden), second, covered, cover));
        hidden.Active = false;

        player.Tap(Key.Space);

        Assert.Equal([$"{pressed} down", $"{pressed} up", $"{pressed} click"], heard);
    }

    [Fact]
    public void Fingers_and_keys_find_a_control_wherever_it_moves_in_the_tree_and_not_once_it_has_gone()
    {
        var button = Listening("button", Key.Space).At(300, 0);
        var (bare, deep) = (new Node(), new Node().With(new Node().With(button)));
        using var player = Player.Showing(() => new Node().With(bare, deep));
        var point = button.ScreenPosition;

        // The world pose is kept, so the point measured before the move still lies on the button.
        button.SetParent(bare, keepWorldPose: true);
        player.Press(point);
        player.Release();
        player.Tap(Key.Space);
        // The button is now a child of bare and goes with it, so the second press and tap add
        // nothing to the six events.
        bare.Destroy();
        player.Step();
        player.Press(point);
        player.Release();
        player.Tap(Key.Space);

        Assert.Equal(["button down", "button up", "button click", "button down", "button up", "button click"], heard);
    }

    [Fact]
    public void A_release_arrives_even_when_the_control_has_gone_but_does_not_click()
    {
        var (walk, jump) = (Listening("walk", Key.D), Listening("jump").At(300, 0));
        using var player = Player.Showing(() => new Node().With(walk, jump));

        player.Input.Press(Key.D);
        player.Press(jump);
        // Both go while held, one by key and one by pointer, and each still owes its up.
        walk.Active = jump.Active = false;
        player.Input.Release(Key.D);
        player.Release();

        Assert.Equal(["walk down", "jump down", "walk up", "jump up"], heard);
    }

    [Fact]
    public void Two_keys_on_one_control_hold_it_until_both_are_up()
    {
        using var player = Player.Showing(() => Listening("walk", Key.D, Key.Right));

        player.Input.Press(Key.D);
        // A whole tap of the second key falls within the hold of the first, so it adds neither a
        // down nor an up.
        player.Tap(Key.Right);
        Assert.Equal(["walk down"], heard);

        player.Input.ReleaseAll();
        player.Step();
        Assert.Equal(["walk down", "walk up"], heard);
    }

    [Fact]
    public void Sliding_on_a_button_scrolls_its_list_and_does_not_click()
    {
        var row = Listening("row").At(0, 400);
        var list = Ui.List(400, 300, new Node().Sized(400, 1000).With(row));
        using var player = Player.Showing(() => list);
        var before = row.Position.Y;

        player.Drag(row, row.ScreenPosition + new Vector2(0, 80));

        Assert.True(row.Position.Y >= before + 80);
        Assert.Equal(["row down", "row up"], heard);
    }

    [Fact]
    public void A_field_takes_cyrillic_up_to_its_length_and_keeps_keys_to_itself()
    {
        var field = Ui.Field(300, maxLength: 6);
        field.EditEnded += () => heard.Add(field.Text);
        using var player = Player.Showing(() => new Node().With(field, Listening("play", Key.Enter).At(0, 300)));

        player.Click(field);
        // Six characters fit, so the field holds "Ёжик в". Backspace takes the last, "Я" fills its
        // place, and Enter ends the edit without reaching play.
        player.Type("Ёжик в тумане");
        player.Tap(Key.Backspace);
        player.Type("Я");
        player.Tap(Key.Enter);

        Assert.Equal(["Ёжик Я"], heard);
    }

    Control Listening(string name, params Key[] keys)
    {
        var control = new Control(name) { Keys = keys }.Sized(100, 100);
        control.Pressed += () => heard.Add($"{name} down");
        control.Released += () => heard.Add($"{name} up");
        control.Clicked += () => heard.Add($"{name} click");
        return control;
    }
}
