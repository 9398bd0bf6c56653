/*
 * Keeps a pool of clouds on a stack and feeds the sky from it. OnCreate scatters the first five,
 * and OnFrame takes another whenever its countdown runs out. A cloud that passes the delete point
 * switches itself off and returns through PushCloud, so TakeCloud makes a new one only when the
 * stack is empty.
 */
namespace Craterfall.Game;

/// <summary>Sends decorative clouds across the sky from right to left, and reuses those that have left it.</summary>
public sealed class CloudManager : Component
{
    const int FirstClouds = 5;
    const float FirstCloudStagger = 200;
    const int ShortestDelay = 150;
    const int LongestDelay = 299;

    readonly Stack<Cloud> clouds = [];
    int delayBeforeSpawn;

    public required Template<Cloud> CloudPrefab { get; init; }
    public required Node cloudZone { get; init; }
    public required Node cloudDeletePoint { get; init; }
    public required IReadOnlyList<Node> CloudSpawnpoints { get; init; }
    public required IReadOnlyList<Picture> CloudSprites { get; init; }

    public void PushCloud(Cloud cloud) => clouds.Push(cloud);

    public Cloud TakeCloud()
    {
        if (clouds.Count == 0)
            PushCloud(MakeCloud());

        var cloud = clouds.Pop();
        cloud.Node.Active = true;
        cloud.Node.Position = Dice.Pick(CloudSpawnpoints).Position;
        return cloud;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < FirstClouds; i++)
        {
            var cloud = TakeCloud().Node;
            // The lower bound moves right by 200 a cloud, up to 800 past the delete point for the
            // fifth, so the first spawn point has to lie further right than that.
            var x = Dice.Range(cloudDeletePoint.Position.X + i * FirstCloudStagger, CloudSpawnpoints[0].Position.X);
            cloud.Position = cloud.Position with { X = x };
        }
    }

    protected override void OnFrame()
    {
        if (delayBeforeSpawn-- > 0)
            return;

        // The upper bound is exclusive, so the + 1 lets 299 be drawn. A draw of 150 lets 150
        // frames pass and spawns on the next.
        delayBeforeSpawn = Dice.Range(ShortestDelay, LongestDelay + 1);
        TakeCloud();
    }

    Cloud MakeCloud()
    {
        var cloud = cloudZone.Spawn(CloudPrefab, Dice.Pick(CloudSpawnpoints).Position);
        cloud.Sprite.Picture = Dice.Pick(CloudSprites);
        cloud.DeleteZone = cloudDeletePoint;
        cloud.CloudManager = this;
        return cloud;
    }
}
