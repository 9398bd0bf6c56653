namespace Craterfall.Content;

static class MoveButtons
{
    public static Node Create(ControlManager control)
    {
        var jump = Ui.RoundButton("ui/up", 96, Key.W, Key.Up).Named("Jump").At(535, -362);
        jump.Pressed += control.Jump;
        return new Node("MoveButtons").With(
            Walk("ui/left", held => control.HoldWalkButton(right: false, held), Key.A, Key.Left)
                .Named("WalkLeft").At(-704, -350),
            Walk("ui/right", held => control.HoldWalkButton(right: true, held), Key.D, Key.Right)
                .Named("WalkRight").At(-574, -350),
            jump);
    }

    static Button Walk(string glyph, Action<bool> go, params Key[] keys)
    {
        // A walk key still down from steering the jetpack walks him on once the stick has gone, as the training asks.
        var button = Ui.RoundButton(glyph, 108, keys);
        button.TakesHeldKeys = true;
        button.Pressed += () => go(true);
        button.Released += () => go(false);
        return button;
    }
}
