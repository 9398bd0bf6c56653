using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Craterfall.Relay;

enum ReplyKind { Greeting = 1, Pairing = 2, Message = 3, OpponentLeft = 4 }

/// <summary>A packet to a player: what happened, which player it is about, and a text.</summary>
readonly record struct Reply(ReplyKind Kind, int PlayerId, ReadOnlySequence<byte> Text)
{
    const int HeaderLength = 3 * sizeof(int);

    public Reply(ReplyKind kind, int playerId, string text = "")
        : this(kind, playerId, new ReadOnlySequence<byte>(Encoding.ASCII.GetBytes(text)))
    {
    }

    /// <summary>The whole frame, its length in front included.</summary>
    public int Length => sizeof(int) + HeaderLength + (int)Text.Length;

    public void WriteTo(IBufferWriter<byte> output)
    {
        var textLength = (int)Text.Length;
        foreach (var field in (ReadOnlySpan<int>)[HeaderLength + textLength, (int)Kind, PlayerId, textLength])
        {
            BinaryPrimitives.WriteInt32LittleEndian(output.GetSpan(sizeof(int)), field);
            output.Advance(sizeof(int));
        }

        foreach (var segment in Text)
            output.Write(segment.Span);
    }
}
