/*
 * Pins down the bytes of the relay's packets and how a stream of them is cut into frames. Packet
 * writes and reads typed values, numbers with the lowest byte first and strings behind a four-byte
 * length. FrameCutter takes whatever pieces the network delivers and hands on the contents of each
 * completed frame.
 */
namespace Craterfall.Tests;

public class PacketTests
{
    [Fact]
    public void Every_field_type_has_its_fixed_bytes_and_reads_back()
    {
        using Packet sent = new(1);
        sent.Write((byte)7);
        sent.Write([8, 9]);
        sent.Write((short)-2);
        sent.Write(3L);
        sent.Write(1f);
        sent.Write(true);
        sent.Write("");
        // Text goes out as one byte per UTF-16 unit, with a question mark for what is not ASCII.
        // The emoji is two units, so four bytes follow: "a???".
        sent.Write("aЖ😀");
        // Written last, since it puts the finished size in front: 22 in hex is 34 bytes, not
        // counting the length itself.
        sent.WriteLength();

        Assert.Equal(
            Hex("22000000 01000000 07 0809 FEFF 0300000000000000 0000803F 01 00000000 04000000613F3F3F"), sent.ToArray());
        using Packet got = new(sent.ToArray());
        // ReadInt(false) looks without moving on, so the same 34 is read twice.
        Assert.Equal((34, 34, 1, 7), (got.ReadInt(false), got.ReadInt(), got.ReadInt(), got.ReadByte()));
        Assert.Equal([8, 9], got.ReadBytes(2));
        Assert.Equal((-2, 3L, 1f, true), (got.ReadShort(), got.ReadLong(), got.ReadFloat(), got.ReadBool()));
        Assert.Equal(("", "a???", 0), (got.ReadString(), got.ReadString(), got.UnreadLength));
    }

    /// <summary>
    /// In order: a length that is itself cut short, one larger than the text, a negative one (-1)
    /// and the largest int.
    /// </summary>
    [Theory]
    [InlineData("020000")]
    [InlineData("02000000 61")]
    [InlineData("FFFFFFFF 61")]
    [InlineData("FFFFFF7F 61")]
    public void A_broken_string_is_refused(string bytes)
    {
        using Packet packet = new(Hex(bytes));
        var error = Assert.Throws<InvalidDataException>(() => packet.ReadString());
        Assert.Equal("Could not read value of type 'string'!", error.Message);
    }

    [Theory]
    [InlineData("byte", "")]
    [InlineData("byte[]", "0102")]
    [InlineData("short", "01")]
    [InlineData("int", "010203")]
    [InlineData("long", "01020304050607")]
    [InlineData("float", "010203")]
    [InlineData("bool", "")]
    public void A_value_cut_short_is_refused_by_the_name_of_its_type(string type, string bytes)
    {
        using Packet packet = new(Hex(bytes));
        Action read = type switch
        {
            "byte" => () => packet.ReadByte(),
            "byte[]" => () => packet.ReadBytes(3),
            "short" => () => packet.ReadShort(),
            "int" => () => packet.ReadInt(),
            "long" => () => packet.ReadLong(),
            "float" => () => packet.ReadFloat(),
            _ => () => packet.ReadBool(),
        };

        Assert.Equal($"Could not read value of type '{type}'!", Assert.Throws<InvalidDataException>(read).Message);
        // A refused read must consume nothing, so the unread count still equals the bytes given,
        // at two hex digits each.
        Assert.Equal(bytes.Length / 2, packet.UnreadLength);
    }

    [Fact]
    public void Frames_come_out_once_and_in_order_however_the_stream_is_split()
    {
        // 20 bytes holding three frames, cut into pieces of 1 to 20, so lengths and contents are
        // split at many places.
        var stream = Hex("02000000 AABB 01000000 CC 05000000 0102030405");
        for (var size = 1; size <= stream.Length; size++)
            Assert.Equal(["AABB", "CC", "0102030405"], Cut(stream.Chunk(size)));
    }

    /// <summary>
    /// The second read completes a length of zero begun in the first, and the BB frame behind it is
    /// thrown away. The third read starts clean and yields CC.
    /// </summary>
    [Fact]
    public void An_empty_frame_discards_the_rest_of_its_read() =>
        Assert.Equal(["AA", "CC"], Cut([Hex("01000000 AA 0000"), Hex("0000 01000000 BB"), Hex("01000000 CC")]));

    static byte[] Hex(string bytes) => Convert.FromHexString(bytes.Replace(" ", ""));

    static List<string> Cut(IEnumerable<byte[]> reads)
    {
        List<string> frames = [];
        using FrameCutter cutter = new(frame => frames.Add(Convert.ToHexString(frame)));
        foreach (var read in reads)
            cutter.HandleData(read);
        return frames;
    }
}
