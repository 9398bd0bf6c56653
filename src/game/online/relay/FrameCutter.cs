namespace Craterfall.Game;

/// <summary>Cuts a stream of bytes into frames, however the network happened to split it.</summary>
public sealed class FrameCutter(Action<byte[]> onFrame) : IDisposable
{
    public const int MaxFrameLength = 64 * 1024;

    readonly Packet receivedData = new();

    /// <summary>Hands over each frame that these bytes complete, without its length, and keeps the rest.</summary>
    /// <exception cref="InvalidDataException">A frame is oversized; the stream cannot be read any further.</exception>
    public void HandleData(ReadOnlySpan<byte> data)
    {
        receivedData.SetBytes(data);
        while (receivedData.UnreadLength >= sizeof(int))
        {
            var length = receivedData.ReadInt();
            if (length > MaxFrameLength)
                throw new InvalidDataException($"A frame of {length} bytes is too long.");
            if (length <= 0)
            {
                receivedData.Reset(true);
                return;
            }

            if (length > receivedData.UnreadLength)
            {
                receivedData.Reset(false);
                break;
            }

            onFrame(receivedData.ReadBytes(length));
        }

        // Reads may never end between two frames, so the handled bytes go now or the buffer would grow all match.
        var unfinished = receivedData.ReadBytes(receivedData.UnreadLength);
        receivedData.Reset(true);
        receivedData.SetBytes(unfinished);
    }

    public void Dispose() => receivedData.Dispose();
}
