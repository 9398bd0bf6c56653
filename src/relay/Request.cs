using System.Buffers;

namespace Craterfall.Relay;

enum RequestKind { Search = 1, Message = 2 }

/// <summary>A packet from a player. Its text points into the receive buffer, so it is used at once and never kept.</summary>
readonly record struct Request(RequestKind Kind, ReadOnlySequence<byte> Text)
{
    public const int MaxFrameLength = 64 * 1024;

    /// <summary>Takes the first frame off the received bytes, or leaves them alone if it is not complete yet.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a request.</exception>
    public static bool TryTake(ref ReadOnlySequence<byte> received, out Request request)
    {
        request = default;
        SequenceReader<byte> reader = new(received);
        if (!reader.TryReadLittleEndian(out int length))
            return false;
        if (length is <= 0 or > MaxFrameLength)
            throw new InvalidDataException($"sent a frame of {length} bytes");
        if (!reader.TryReadExact(length, out var frame))
            return false;

        request = Parse(frame);
        received = reader.UnreadSequence;
        return true;
    }

    // The player id in the middle is skipped: who is speaking, and to whom, follows from the connection alone.
    static Request Parse(ReadOnlySequence<byte> frame)
    {
        SequenceReader<byte> reader = new(frame);
        if (!reader.TryReadLittleEndian(out int kind)
            || !reader.TryReadLittleEndian(out int _)
            || !reader.TryReadLittleEndian(out int textLength)
            || textLength != reader.Remaining)
            throw new InvalidDataException("sent a malformed packet");
        if (!Enum.IsDefined((RequestKind)kind))
            throw new InvalidDataException($"sent the unknown packet {kind}");

        return new((RequestKind)kind, reader.UnreadSequence);
    }
}
