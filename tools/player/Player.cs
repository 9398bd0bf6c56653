using System.Runtime.CompilerServices;

namespace Craterfall.Tools;

/// <summary>
/// Runs the real game without a window, frame by exact frame, with the same input that a person has. An exception in any
/// callback fails the run.
/// </summary>
public sealed partial class Player : IDisposable
{
    readonly List<Exception> faults = [];
    readonly List<string> log = [];
    readonly ManualClock? clock;

    /// <summary>Starts the whole game, and plays its first frame.</summary>
    public Player(Host host) : this(host, CraterfallGame.Start) { }

    Player(Host host, Func<Host, Engine> start)
    {
        clock = host.Clock as ManualClock;
        Engine = start(host with { Fault = faults.Add, Log = log.Add });
        Step();
    }

    /// <summary>Follows every frame.</summary>
    public event Action? Stepped;

    public Engine Engine { get; }
    public Scene Scene => Engine.Scene;
    public IReadOnlyList<string> Log => log;

    /// <summary>
    /// A machine on which the game has never run, and that leaves nothing on disk. Its services are reached by address, so
    /// that the sign-in's check for a network never waits on a name lookup, which a machine busy with other work can hold up
    /// past the check's patience.
    /// </summary>
    public static Host NewHost(int seed = 1, string language = "en") => new()
    {
        Preferences = new Preferences(),
        Seed = seed,
        SystemLanguage = language,
        Clock = new ManualClock(),
        ServicesHost = "127.0.0.1",
    };

    /// <summary>Shows some nodes alone, to look at them or to try them out.</summary>
    public static Player Showing(Func<Node> build, Host? host = null) => new(host ?? NewHost(), host =>
    {
        var engine = new Engine(host, CraterfallGame.Resources, new Dictionary<string, Func<SceneLayout>>
        {
            ["Stage"] = () => new SceneLayout(new Node().With(build()), new Camera { Background = Palette.Tile }),
        });
        engine.LoadScene("Stage");
        return engine;
    });

    /// <summary>Opens the battle scene as the menu would, without going through the menu.</summary>
    public static Player InBattle(ORVManager.PlayType playType, Host host) => new(host, host =>
    {
        var engine = CraterfallGame.Start(host);
        ORVManager.CurrentPlayType = playType;
        engine.LoadScene("Game");
        return engine;
    });

    public T Get<T>() where T : Component => Scene.Require<T>();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            clock?.Advance(TimeSpan.FromSeconds(GameTime.Step));
            Engine.RunFrame();
            if (faults is [var first, ..])
            {
                faults.Clear();
                throw new InvalidOperationException($"Frame {Engine.Time.Frame} failed: {first.Message}", first);
            }

            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Plays until something is so, and fails when it is not so in time.</summary>
    public void WaitUntil(Func<bool> done, float seconds = 60, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        Engine.MakeCurrent();
        for (var frames = 0; !done(); frames++)
        {
            if (frames > seconds * GameTime.FramesPerSecond)
                throw new TimeoutException($"After {seconds} s, still waiting for {what}.");
            Step();
        }
    }

    public void SavePng(string path, int width = 1600, int height = 900) =>
        Snapshot.Save(Scene, path, new Viewport(width, height));

    public void Dispose() => Engine.Quit();
}
