using System.Buffers;

namespace Craterfall.Relay;

/// <summary>The bytes that wait for one player, in the order written, in chunks from the relay's store.</summary>
sealed class WaitingBytes(ChunkStore store) : IBufferWriter<byte>
{
    readonly Queue<Chunk> chunks = new();
    Chunk? last;

    public bool IsEmpty => chunks.Count == 0;

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        if (last is null || last.Bytes.Length - last.End < Math.Max(sizeHint, 1))
        {
            last = new(store.Take());
            chunks.Enqueue(last);
        }

        return last.Bytes.AsMemory(last.End);
    }

    public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

    public void Advance(int count) => last!.End += count;

    /// <summary>Writes the first bytes, up to the given count, to the output; tells how many were written.</summary>
    public int MoveTo(IBufferWriter<byte> output, int most)
    {
        var moved = 0;
        while (moved < most && chunks.TryPeek(out var first))
        {
            var count = Math.Min(first.End - first.Start, most - moved);
            output.Write(first.Bytes.AsSpan(first.Start, count));
            first.Start += count;
            moved += count;
            if (first.Start == first.End)
                Drop(chunks.Dequeue());
        }

        return moved;
    }

    public void Clear()
    {
        while (chunks.TryDequeue(out var chunk))
            Drop(chunk);
    }

    void Drop(Chunk chunk)
    {
        store.Give(chunk.Bytes);
        if (chunk == last)
            last = null;
    }

    sealed class Chunk(byte[] bytes)
    {
        public byte[] Bytes => bytes;

        public int Start { get; set; }

        public int End { get; set; }
    }
}
