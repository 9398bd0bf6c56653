namespace Craterfall.Game;

// BitConverter is little-endian, as the protocol is, on every processor the game runs on.
public sealed partial class Packet
{
    /// <summary>Both packets that the game sends carry a player's id and a text.</summary>
    public static Packet ToRelay(ClientPackets kind, int playerId, string text)
    {
        Packet packet = new((int)kind);
        packet.Write(playerId);
        packet.Write(text);
        return packet;
    }

    /// <summary>Turns the packet into a frame by putting its length in front.</summary>
    public void WriteLength() => InsertInt(Length);

    public void InsertInt(int _value) => buffer.InsertRange(0, BitConverter.GetBytes(_value));

    public void Write(byte _value) => buffer.Add(_value);

    public void Write(ReadOnlySpan<byte> _value) => buffer.AddRange(_value);

    public void Write(short _value) => Write(BitConverter.GetBytes(_value));

    public void Write(int _value) => Write(BitConverter.GetBytes(_value));

    public void Write(long _value) => Write(BitConverter.GetBytes(_value));

    public void Write(float _value) => Write(BitConverter.GetBytes(_value));

    public void Write(bool _value) => Write(BitConverter.GetBytes(_value));

    /// <summary>Writes the count, then one byte for each UTF-16 code unit: "?" for any that is not ASCII.</summary>
    public void Write(string _value)
    {
        Write(_value.Length);
        foreach (var unit in _value)
            Write((byte)(char.IsAscii(unit) ? unit : '?'));
    }
}
