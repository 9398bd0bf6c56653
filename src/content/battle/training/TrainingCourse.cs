using static Craterfall.Game.TutorialGoToPoint;

namespace Craterfall.Content;

/// <summary>What the training lays over the mountains: its named places, its flag, and nets under the drops.</summary>
static class TrainingCourse
{
    const string Cloth = "Cloth";
    const string Beam = "Beam";

    /// <summary>The places are marked where a stickman's centre would be.</summary>
    const float GroundLevel = -58;

    /// <summary>As wide as the ring that its light draws on the ground, and as tall as the beam: a foot in the light is there.</summary>
    static readonly Vector2 FlagReach = new(124, 440);

    static readonly Clip Wave = new(1.4f, loops: true)
    {
        Track.ScaleX(Cloth, (0, 1), (0.5f, 0.86f), (1, 1)),
        Track.Angle(Cloth, (0, -2), (0.3f, 3), (0.8f, -4), (1, -2)),
        Track.Opacity(Beam, (0, 0.7f), (0.5f, 1), (1, 0.7f)),
    };

    public static Node Create()
    {
        var map = Maps.Of(ORVManager.MapType.Mountains).File;
        return new Node("TutorialCourse")
            .With(map.TrainingPoints.Select(point => new Node(point.Name) { LocalPosition = point.Position }))
            .With(map.ReturnZones.Select(Net))
            .With(Flag());
    }

    static Node Net(Bounds area) => new("ReturnZone")
    {
        LocalPosition = (area.Min + area.Max) / 2,
        Components =
        [
            new BoxCollider { IsTrigger = true, Size = area.Max - area.Min },
            new TutorialGoToPoint
            {
                CurrentTutorialGoToPointType = TutorialGoToPointType.TeleporterToCheckpoint,
                CanBeReached = true,
            },
        ],
    };

    static Node Flag() => new("TutorialGoToPoint")
    {
        Components =
        [
            new BoxCollider { IsTrigger = true, Size = FlagReach, Offset = new Vector2(0, GroundLevel + FlagReach.Y / 2) },
            new TutorialGoToPoint { CurrentTutorialGoToPointType = TutorialGoToPointType.Trigger },
        ],
        Children =
        [
            new Node().At(0, GroundLevel).Playing(Wave).With(
                new Sprite(Art.Get("training/beam"), Beam),
                new Sprite(Art.Get("training/flag-cloth"), Cloth).At(2, 158),
                new Sprite(Art.Get("training/flag-pole"))),
        ],
    };
}
