/*
 * Writes one message between devices as a name and fields joined by colons, then reads the fields
 * back in the order they were written.
 */
namespace Craterfall.Tests;

public sealed class PeerMessageTests
{
    [Fact]
    public void Fields_are_written_as_the_other_device_expects_and_read_back()
    {
        var line = PeerMessage.Format("name", new Vector2(12.5f, -1234.56789f), -3, true, Stickman.WeaponType.Nothing);
        // Decimals take a comma and are rounded to three places.
        Assert.Equal("name:12,5:-1234,568:-3:True:-1", line);

        PeerMessage message = new(line);
        Assert.Equal(
            (new Vector2(12.5f, -1234.568f), -3, true, Stickman.WeaponType.Nothing),
            (message.Point(), message.Int(min: -3), message.Bool(), message.Value<Stickman.WeaponType>()));
    }
}
