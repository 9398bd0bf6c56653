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
        if (inReach.Any(collider => StickmanOf(collider)?.StickmanTeam == AITeam))
            return Rating.Useless;

        if (inReach.Any(collider => StickmanOf(collider) is not null))
        {
            var isDirect = !onlyStickmanShoot
                && CheckEnemyStickmansAtPointWithRadious(pos, DirectHitRadius, onlyStickmanShoot: true) != Rating.Useless;
            return isDirect ? Rating.DirectHit : Rating.InReach;
        }

        return !onlyStickmanShoot && inReach.Any(IsCrateBesideEnemy) ? Rating.InReach : Rating.Useless;
    }

    bool IsWorthHitting(Vector2 pos, int radious) =>
        CheckEnemyStickmansAtPointWithRadious(pos, radious, onlyStickmanShoot: false) != Rating.Useless;

    bool IsCrateBesideEnemy(Collider collider) =>
        collider.Tag == Tags.Crate
        && collider.Node.GetAbove<Box>() is { } crate
        && boxesIgnoreID.Add(crate.BoxID)
        && IsWorthHitting(crate.Node.Position, checkBoxRadious);
}
