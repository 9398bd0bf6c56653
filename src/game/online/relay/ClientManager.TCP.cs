using System.Buffers;
using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Craterfall.Game;

public sealed partial class ClientManager
{
    const int dataBufferSize = 4096;

    /// <summary>
    /// The socket. Pool threads have no current game, so whatever they have to say, log lines included, goes through the
    /// queue of the client that owns this connection.
    /// </summary>
    sealed class TCP(ClientManager client) : IDisposable
    {
        const int KeepAliveIdleSeconds = 15;
        const int KeepAliveIntervalSeconds = 5;

        readonly TcpClient Socket = new() { ReceiveBufferSize = dataBufferSize, SendBufferSize = dataBufferSize, NoDelay = true };
        readonly ConcurrentQueue<byte[]> unsent = [];
        volatile NetworkStream? stream;
        bool isConnected;
        Task sending = Task.CompletedTask;

        public void Connect(string host, int port)
        {
            isConnected = true;
            _ = Task.Run(() => ConnectCallback(host, port));
        }

        public void SendData(Packet packet)
        {
            if (stream is not { } open)
                return;

            unsent.Enqueue(packet.ToArray());
            client.PacketsSent++;
            sending = SendAfter(sending, open);
        }

        public void Disconnect()
        {
            if (Interlocked.Exchange(ref isConnected, false))
                Dispose();
        }

        public void Dispose()
        {
            stream = null;
            Socket.Dispose();
        }

        static bool IsNetworkError(Exception error) => error is IOException or SocketException or InvalidOperationException;

        // Each write waits for the one before, so a full socket can neither reorder frames nor stall the game. It takes all that
        // has piled up meanwhile: the socket's small buffer holds few writes, however short, until they are acknowledged.
        async Task SendAfter(Task earlier, NetworkStream open)
        {
            await earlier.ConfigureAwait(false);
            ArrayBufferWriter<byte> frames = new();
            while (unsent.TryDequeue(out var frame))
                frames.Write(frame);
            if (frames.WrittenCount == 0)
                return;

            try
            {
                await open.WriteAsync(frames.WrittenMemory).ConfigureAwait(false);
            }
            catch (Exception error) when (IsNetworkError(error))
            {
                Console.WriteLine($"Error sending data via TCP: {error.Message}");
            }
        }

        async Task ConnectCallback(string host, int port)
        {
            try
            {
                await Socket.ConnectAsync(host, port);
                await ReceiveCallback(stream = Socket.GetStream());
            }
            catch (Exception error) when (IsNetworkError(error))
            {
                Report($"Could not reach the relay at {host}:{port}: {error.Message}");
                client.ThreadManager.ExecuteOnMainThread(client.LoseConnection);
            }
        }

        // The protocol has no ping, so only TCP's own probes notice a relay that has vanished without a word.
        static void KeepAlive(Socket socket)
        {
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, KeepAliveIdleSeconds);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, KeepAliveIntervalSeconds);
        }

        async Task ReceiveCallback(NetworkStream open)
        {
            var receiveBuffer = new byte[dataBufferSize];
            using FrameCutter frames = new(frame => client.ThreadManager.ExecuteOnMainThread(() => client.Handle(frame)));
            try
            {
                KeepAlive(open.Socket);
                while (await open.ReadAsync(receiveBuffer) is > 0 and var count)
                    frames.HandleData(receiveBuffer.AsSpan(0, count));
            }
            catch (Exception error) when (error is InvalidDataException || IsNetworkError(error))
            {
                Report($"Error receiving TCP-data: {error.Message}");
            }

            Disconnect();
            client.ThreadManager.ExecuteOnMainThread(client.LoseConnection);
        }

        // Closing the socket ourselves fails whatever it was doing, which is no news.
        void Report(string line)
        {
            if (!client.hungUp)
                client.ThreadManager.ExecuteOnMainThread(() => Log.Write(line));
        }
    }
}
