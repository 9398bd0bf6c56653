namespace Craterfall.Game;

public sealed partial class AI
{
    /// <summary>What a blast at some point would be worth.</summary>
    public enum Rating
    {
        Useless = -1,
        InReach = 0,
        DirectHit = 2,
    }

    const int DirectHitRadius = 10;
    const int checkBoxRadious = 250;

    /// <summary>The crates already rated: two of them side by side would otherwise rate each other for ever.</summary>
    readonly HashSet<int> boxesIgnoreID = [];

    public Rating CheckEnemyStickmansAtPointWithRadious(Vector2 pos, int radious, bool onlyStickmanShoot)
    {
        var inReach = Physics.OverlapCircleAll(pos, onlyStickmanShoot ? DirectHitRadius : radious);

        // One of its own side anywhere in reach spoils the point. Met only after an enemy's direct hit, he would not.
        if (inReach.Any(collider => StickmanOf(collider)?.StickmanTeam == AITeam))
            return Rating.Useless;

        var result = Rating.Useless;
        foreach (var collider in inReach)
        {
            if (StickmanOf(collider) is not null)
            {
                if (!onlyStickmanShoot
                    && CheckEnemyStickmansAtPointWithRadious(pos, DirectHitRadius, onlyStickmanShoot: true) != Rating.Useless)
                    return Rating.DirectHit;
                result = Rating.InReach;
            }
            else if (!onlyStickmanShoot && IsCrateBesideEnemy(collider))
                result = Rating.InReach;
        }

        return result;
    }

    bool IsWorthHitting(Vector2 pos, int radious) =>
        CheckEnemyStickmansAtPointWithRadious(pos, radious, onlyStickmanShoot: false) != Rating.Useless;

    bool IsCrateBesideEnemy(Collider collider) =>
        collider.Tag == Tags.Crate
        && collider.Node.GetAbove<Box>() is { } crate
        && boxesIgnoreID.Add(crate.BoxID)
        && IsWorthHitting(crate.Node.Position, checkBoxRadious);
}
