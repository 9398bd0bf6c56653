using System.Runtime.InteropServices;
using System.Security.Cryptography;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class CraterTests
{
    // A Big blast, then smaller ones into its rim and into rock, then one that cuts off an island and one on the border.
    static readonly (int X, int Y, int Radius)[] Blasts =
        [(200, 600, 71), (260, 560, 46), (150, 700, 8), (230, 640, 40), (100, 300, 44), (300, 150, 71), (200, 1030, 30), (391, 300, 71)];

    [Fact]
    public void Craters_look_and_trace_as_they_always_have()
    {
        var ground = Maps.Of(MapType.Sunrise).File.Pieces[0].Image.Copy();
        var fingerprints = new List<string>();
        foreach (var (x, y, radius) in Blasts)
        {
            ground.Carve(new V2int(x, y), radius, Color.Clear);
            ground.Texture.Apply();
            ground.Retrace();
            fingerprints.Add(Fingerprint(ground));
        }

        Assert.Equal(Recorded, fingerprints);
    }

    static string Fingerprint(GroundImage ground)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(ground.Texture.Bytes);
        foreach (var loop in ground.Outline)
            hash.AppendData(MemoryMarshal.AsBytes(loop.AsSpan()));
        return $"{ground.Outline.Count}:{Convert.ToHexString(hash.GetHashAndReset())[..16]}";
    }

    // Taken from the per-pixel carving and whole retracing that came before the faster ones, which must not change a pixel.
    static readonly string[] Recorded =
    [
        "2:664A4105C3954573",
        "2:EDBDF6088D448848",
        "3:F1341D3B20581424",
        "3:65C4BFD903F8BEB1",
        "3:C6D3A4249FDC9665",
        "4:BFBC15EA8AB9D469",
        "4:5A52496E6DBDDA81",
        "4:66FF3078705A6FA3",
    ];
}
