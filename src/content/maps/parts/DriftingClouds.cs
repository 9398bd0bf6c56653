/*
 * Sets up the clouds that cross the map from right to left: CloudManager gets a spawn point for
 * each height beyond the right side, a delete point beyond the left, and a factory for new clouds.
 */
namespace Craterfall.Content;

static class DriftingClouds
{
    const float Speed = 1.2f;

    /// <summary>Far enough beyond the world's side to hide the widest cloud.</summary>
    static readonly float Offstage = World.Size.X / 2 + 300;

    static readonly float[] Heights = [380, 620, 840, 1050, 1250, 1440, 1620];
    static readonly string[] Pictures = ["backdrops/cloud-a", "backdrops/cloud-b", "backdrops/cloud-c"];

    public static Node Build(Color? color)
    {
        // A map without a cloud colour still gets this node, left empty, so the caller need not
        // handle null.
        var sky = new Node("Clouds");
        if (color is not { } tint)
            return sky;

        sky.Add(new CloudManager
        {
            cloudZone = sky,
            cloudDeletePoint = sky.AddChild(new Node { LocalPosition = new(-Offstage, 0) }),
            CloudSpawnpoints = [.. Heights.Select(y => sky.AddChild(new Node { LocalPosition = new(Offstage, y) }))],
            CloudSprites = [.. Pictures.Select(Art.Get)],
            CloudPrefab = () =>
            {
                var sprite = new Sprite { Color = tint };
                return sprite.Add(new Cloud { Sprite = sprite, speed = Speed });
            },
        });
        return sky;
    }
}
