/*
 * Tests the client's side of the relay connection, against a real relay and against bare sockets
 * that misbehave. A Device is a small engine whose scene holds just the client and its
 * ThreadManager; the client's events are written as short texts into one queue, and tests read
 * them back in order. Network news reaches the queue while frames run, so Next and Expect keep
 * running frames as they wait. Loading a new scene replaces the client but keeps the queue.
 */
using System.Net;
using System.Net.Sockets;
using Craterfall.Relay;

namespace Craterfall.Tests;

public sealed class ClientManagerTests : IAsyncLifetime
{
    /// <summary>
    /// Started with the test object, which xUnit creates anew for each test, so no two tests share
    /// a relay.
    /// </summary>
    readonly Task<RelayServer> relay = RelayServer.StartAsync(new(IPAddress.Loopback, 0));

    public Task InitializeAsync() => relay;

    /// <summary>
    /// In the test that stops the relay itself this is the second disposal.
    /// </summary>
    public async Task DisposeAsync() => await (await relay).DisposeAsync();

    [Fact]
    public async Task Two_games_in_one_process_talk_in_order_until_one_leaves_and_can_then_play_again()
    {
        var address = (await relay).Address;
        using Device ann = new(address, "An:na"), bob = new(address, "Боб");
        string[] burst = [.. Enumerable.Range(0, 5000).Select(i => $"stickmanPosition:{i}:0")];

        for (var match = 0; match < 2; match++)
        {
            ann.Connect().Expect("greeted");
            bob.Connect().Expect("greeted");
            // Names are altered on the way: each letter of "Боб" becomes a question mark, and
            // "An:na" loses the colon, which separates fields in this text.
            Assert.Matches($@"^paired {bob.Client.MyId}:\?\?\?:[AB]$", ann.Next());
            Assert.Matches($"^paired {ann.Client.MyId}:Anna:[AB]$", bob.Next());

            Array.ForEach(burst, ann.Client.SendMessageToEnemy);
            bob.Expect(burst);
            // Replacing the scene drops Ann's client, which Bob hears as "left". He reloads too,
            // so the next round starts with two new clients.
            ann.LoadNewScene();
            bob.Expect("left");
            bob.LoadNewScene();
        }
    }

    [Fact]
    public async Task A_relay_that_goes_away_is_reported()
    {
        var server = await relay;
        using Device ann = new(server.Address);
        ann.Connect().Expect("greeted");

        await server.DisposeAsync();

        ann.Expect("lost");
    }

    [Fact]
    public void A_refused_connection_is_reported_at_once()
    {
        using Socket closed = new(SocketType.Stream, ProtocolType.Tcp);
        // Bound but not listening, the socket holds a port on which connections are refused.
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using Device ann = new((IPEndPoint)closed.LocalEndPoint!);

        ann.Connect().Expect("lost");
    }

    [Fact]
    public void A_relay_that_never_greets_is_given_ten_seconds()
    {
        using var silent = Listen();
        using Device ann = new((IPEndPoint)silent.LocalEndpoint);

        // 595 frames stop just short of the ten seconds, and the 600 after them pass the limit.
        // The listener lets the connection open but sends nothing.
        ann.Connect().RunFrames(595);
        Assert.Empty(ann.Events);
        ann.RunFrames(600);
        Assert.Equal(["lost"], ann.Events);
    }

    [Fact]
    public void Bad_packets_spare_the_rest_of_their_batch_but_an_oversized_frame_ends_the_connection()
    {
        using var listener = Listen();
        using Device ann = new((IPEndPoint)listener.LocalEndpoint);
        // The queue's own handler was attached first, so "a" is written down before this one
        // throws. The exception arrives as "fault", and "b" must still follow.
        ann.Connect().Client.MessageReceived += message => Assert.NotEqual("a", message);
        using var server = listener.AcceptSocket();

        const string Unknown = "0400000009000000", CutShort = "0400000003000000", Oversized = "01000100";
        // The length 0D is 13 and does not count itself: three numbers of 4 bytes and the one
        // letter appended below.
        const string Message = "0D000000" + "03000000" + "00000000" + "01000000";
        server.Send(Convert.FromHexString($"{Unknown}{CutShort}{Message}61{Message}62{Oversized}"));

        ann.Expect("a", "fault", "b", "lost");
    }

    static TcpListener Listen()
    {
        TcpListener listener = new(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    /// <summary>A game with nothing in it but the client, which writes down what the client tells it.</summary>
    sealed class Device : IDisposable
    {
        readonly Engine engine;

        public Device(IPEndPoint relay, string name = "Ann")
        {
            Host host = new()
            {
                Preferences = new(),
                Relay = new("127.0.0.1", relay.Port),
                Log = _ => { },
                Fault = _ => Events.Enqueue("fault"),
            };
            engine = new(host, new(typeof(Device).Assembly), new Dictionary<string, Func<SceneLayout>> { ["Game"] = Layout });
            ORVManager.Username = name;
            LoadNewScene();
        }

        public Queue<string> Events { get; } = [];

        /// <summary>
        /// Looked up afresh on each use, because a scene load puts a new client in place; a kept
        /// reference would go stale.
        /// </summary>
        public ClientManager Client => engine.Scene.Require<ClientManager>();

        public Device Connect()
        {
            engine.MakeCurrent();
            Client.InitializeClient();
            Client.ConnectToServer();
            return this;
        }

        public void LoadNewScene()
        {
            engine.LoadScene("Game");
            RunFrames(1);
        }

        public void RunFrames(int count)
        {
            for (var frame = 0; frame < count; frame++)
                engine.RunFrame();
        }

        // Game time stands still while we wait, or the ten seconds allowed for the greeting would pass in an instant.
        public string Next()
        {
            // Nothing here sets the scale back, so a test that counts game time has to do so
            // before its first Next or Expect.
            engine.Time.Scale = 0;
            Assert.True(SpinWait.SpinUntil(HasNews, TimeSpan.FromSeconds(30)), "Nothing arrived.");
            return Events.Dequeue();
        }

        /// <summary>
        /// Checks the next events one by one and says nothing about what may come after them.
        /// </summary>
        public void Expect(params string[] events) => Array.ForEach(events, expected => Assert.Equal(expected, Next()));

        public void Dispose() => engine.Quit();

        bool HasNews()
        {
            engine.RunFrame();
            return Events.Count > 0;
        }

        /// <summary>
        /// Runs for each scene load, and each new client's handlers write to the same queue, so
        /// events from before and after a load stay in one sequence.
        /// </summary>
        SceneLayout Layout()
        {
            ClientManager client = new() { ThreadManager = new() };
            client.Greeted += () => Events.Enqueue("greeted");
            client.Paired += pairing => Events.Enqueue($"paired {pairing}");
            client.MessageReceived += Events.Enqueue;
            client.OpponentLeft += () => Events.Enqueue("left");
            client.ConnectionLost += () => Events.Enqueue("lost");
            return new(new Node { Components = [client.ThreadManager, client] }, new Camera());
        }
    }
}
