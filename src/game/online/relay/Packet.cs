namespace Craterfall.Game;

/// <summary>The bytes of one exchange with the relay, written field by field and read back in the same order.</summary>
public sealed partial class Packet : IDisposable
{
    readonly List<byte> buffer = [];
    byte[] readableBuffer = [];
    int readPos;
    bool disposed;

    public Packet()
    {
    }

    public Packet(int _id) => Write(_id);

    public Packet(ReadOnlySpan<byte> _data) => SetBytes(_data);

    public int Length => buffer.Count;

    public int UnreadLength => Length - readPos;

    /// <summary>Appends received bytes, ready to be read.</summary>
    public void SetBytes(ReadOnlySpan<byte> _data)
    {
        Write(_data);
        ToArray();
    }

    /// <summary>Returns everything written so far, which also makes it readable.</summary>
    public byte[] ToArray() => readableBuffer = [.. buffer];

    /// <summary>True empties the packet; false un-reads the length prefix that was just read.</summary>
    public void Reset(bool _shouldReset = true)
    {
        if (!_shouldReset)
        {
            readPos -= sizeof(int);
            return;
        }

        buffer.Clear();
        readableBuffer = [];
        readPos = 0;
    }

    public void Dispose()
    {
        if (disposed)
            return;

        Reset();
        disposed = true;
    }
}
