namespace Craterfall.Tools;

/// <summary>
/// Plays a battle with nothing but a person's mouse and keys, sometimes sensibly and sometimes not. It never runs a frame
/// itself: call <see cref="Act"/> before each one, so that two of them can play each other from one thread.
/// </summary>
public sealed partial class RandomPlayer
{
    readonly Player player;
    readonly GameManager game;
    readonly Random chance;
    readonly IEnumerator<int> script;
    int framesToWait;

    public RandomPlayer(Player player, int seed)
    {
        (this.player, game, chance) = (player, player.Get<GameManager>(), new Random(seed));
        script = Play().GetEnumerator();
    }

    public HashSet<Stickman.WeaponType> WeaponsUsed { get; } = [];

    Input Input => player.Input;

    bool HasTheTurn => game.TurnIsLive && game.CheckMultiplayerCanBe() && !game.ComputerIsPlaying;

    public void Act()
    {
        player.Engine.MakeCurrent();
        if (--framesToWait <= 0 && script.MoveNext())
            framesToWait = script.Current;
    }

    // Each deed is a sequence of waits, in frames, with input given between them.
    IEnumerable<int> Play()
    {
        while (!game.GameOver)
        {
            foreach (var frames in NextDeed())
                yield return frames;
            yield return Frames(1, 20);
        }

        Input.ReleaseAll();
    }

    IEnumerable<int> NextDeed()
    {
        if (game.PanelPauseGOs.Panel.Active)
            return Click(game.PauseButtons.Back);
        if (Sometimes(HasTheTurn ? 0.12 : 0.03))
            return Fool();
        if (player.CanPress(game.StartTurnButtonGO))
            return Sometimes(0.97) ? Hold(Key.Enter, 1) : [Frames(200, 400)];
        return HasTheTurn ? TakeTurn() : [];
    }

    IEnumerable<int> Fool() => chance.Next(8) switch
    {
        0 => Hold(Key.Escape, Frames(1, 90)),
        1 => Drag(AnyPoint(), AnyPoint()),
        2 => Zoom(),
        3 => LeaveDown(Pick(Keys)),
        4 => ClickAnything(),
        _ => Mash(),
    };

    bool Sometimes(double odds) => chance.NextDouble() < odds;

    int Frames(int least, int most) => chance.Next(least, most + 1);

    T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    Vector2 AnyPoint() => Camera.Layout * new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f);
}
