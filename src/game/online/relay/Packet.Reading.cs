/*
 * Decodes a packet's fields through Take, which checks the bounds and advances the readPos that
 * UnreadLength and Reset also use. Reads see only the snapshot that SetBytes or ToArray last made,
 * so bytes added by Write alone are not yet readable.
 */
using System.Text;

namespace Craterfall.Game;

// Every read throws InvalidDataException when its bytes are not there.
public sealed partial class Packet
{
    public byte ReadByte(bool _moveReadPos = true) => Take(sizeof(byte), "byte", _moveReadPos)[0];

    public byte[] ReadBytes(int _length, bool _moveReadPos = true) => Take(_length, "byte[]", _moveReadPos).ToArray();

    public short ReadShort(bool _moveReadPos = true) => BitConverter.ToInt16(Take(sizeof(short), "short", _moveReadPos));

    public int ReadInt(bool _moveReadPos = true) => BitConverter.ToInt32(Take(sizeof(int), "int", _moveReadPos));

    public long ReadLong(bool _moveReadPos = true) => BitConverter.ToInt64(Take(sizeof(long), "long", _moveReadPos));

    public float ReadFloat(bool _moveReadPos = true) => BitConverter.ToSingle(Take(sizeof(float), "float", _moveReadPos));

    public bool ReadBool(bool _moveReadPos = true) => Take(sizeof(bool), "bool", _moveReadPos)[0] != 0;

    /// <summary>Always moves past the count, even when asked not to move past the text.</summary>
    public string ReadString(bool _moveReadPos = true)
    {
        // If the text is then missing, readPos stays after the count, whose four bytes are already
        // spent.
        var count = BitConverter.ToInt32(Take(sizeof(int), "string", move: true));
        return Encoding.ASCII.GetString(Take(count, "string", _moveReadPos));
    }

    ReadOnlySpan<byte> Take(int count, string type, bool move)
    {
        // Subtracting avoids the overflow that readPos + count could hit. With 12 bytes and
        // readPos at 8, a count of 4 passes and 5 throws before anything moves.
        if (count < 0 || count > readableBuffer.Length - readPos)
            throw new InvalidDataException($"Could not read value of type '{type}'!");

        var bytes = readableBuffer.AsSpan(readPos, count);
        if (move)
            readPos += count;
        return bytes;
    }
}
