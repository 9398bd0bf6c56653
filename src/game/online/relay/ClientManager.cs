namespace Craterfall.Game;

/// <summary>The battle's one connection to the relay. Its events come on the main thread, in order of arrival.</summary>
public sealed partial class ClientManager : Component
{
    const float GreetingSeconds = 10;
    const string localIP = "127.0.0.1";

    volatile bool hungUp;

    /// <summary>The relay did not greet us in time, or the connection ended without our asking. Raised once at most.</summary>
    public event Action? ConnectionLost;

    /// <summary>The client of the game that is running on this thread, while its scene lasts.</summary>
    public static ClientManager? Instanse
    {
        get => Engine.Current.Statics<Registration>().Client;
        private set => Engine.Current.Statics<Registration>().Client = value;
    }

    public required ThreadManager ThreadManager { get; init; }

    public string Ip => Engine.Host.Relay.Host;
    public int Port => Engine.Host.Relay.Port;

    public int MyId { get; private set; }
    public int EnemyId { get; set; }

    public int PacketsSent { get; private set; }

    /// <summary>Whether the relay's greeting has arrived.</summary>
    public bool ServerResponse { get; private set; }

    TCP? Tcp { get; set; }

    public void InitializeClient()
    {
        if ((Instanse ??= this) == this)
            Tcp ??= new TCP(this);
        else
            Remove();
    }

    public void ConnectToServer()
    {
        if (Tcp is null)
            return;

        InitializeClientData();
        Tcp.Connect(ORVManager.TEST_MODE ? localIP : Ip, Port);
        Run(CheckConnection(GreetingSeconds));
    }

    /// <summary>Closes the connection for good. Any thread may call this, any number of times.</summary>
    public void Disconnect()
    {
        hungUp = true;
        Tcp?.Disconnect();
    }

    protected override void OnDestroy()
    {
        Disconnect();
        if (Instanse == this)
            Instanse = null;
    }

    IEnumerable<Wait> CheckConnection(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!ServerResponse)
            LoseConnection();
    }

    void LoseConnection()
    {
        if (hungUp)
            return;

        Disconnect();
        ConnectionLost?.Invoke();
    }

    sealed class Registration
    {
        public ClientManager? Client { get; set; }
    }
}
