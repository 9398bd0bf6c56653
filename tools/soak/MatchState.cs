using System.Collections;
using System.Runtime.InteropServices;
using static Craterfall.Game.GameManager;

namespace Craterfall.Tools;

/// <summary>Everything that the two games of an online match must agree on when a turn starts, as one of them has it.</summary>
public sealed class MatchState
{
    const float PositionTolerance = 5;
    const float GroundTolerance = 0.01f;

    static readonly int[] Abilities = [.. Enumerable.Range(0, Ability.Count)];

    readonly Dictionary<string, string> facts = [];
    readonly Dictionary<int, Vector2> positions = [];
    readonly List<BitArray> carved;

    public MatchState(GameManager game)
    {
        var (roster, weapons, skills) = (game.StickmansControl, game.WeaponScript, game.SkillTreeManager);
        facts["turn"] = $"{game.TurnNumber}, stickman {roster.NowCourse}";
        facts["crates"] = Join(game.BoxesManager.Crates.Select(crate => (crate.BoxID, crate.BType)).Order());
        // After the end a rise crawls on in slow motion, and the watching game, which heard of it late, is still behind.
        facts["zone height"] = $"{((DeathZone?)game.Water ?? game.DownCloudZone)?.Level:0}";
        facts["planks"] = $"{game.Scene.Root.Subtree().Count(IsPlank)}";
        facts["damage points"] = Join(skills.TeamDamagePoints);
        foreach (var team in Enum.GetValues<TurnOfTeam>())
        {
            var kinds = Enum.GetValues<Stickman.WeaponType>().Where(kind => kind != Stickman.WeaponType.Nothing);
            foreach (var kind in kinds)
                facts[$"{team}'s {kind}"] = $"{weapons.CountOf(team, kind)} locked for {weapons.LockOf(team, kind)}";
            foreach (var (index, branch) in skills.Branches.Index())
                facts[$"{team}'s branch {index}"] = Join(Abilities.Where(one => branch.Owns((int)team, one)));
        }

        foreach (var one in roster.Stickmans)
        {
            facts[$"stickman {one.StickmanID}"] = $"{one.StickmanHP} hp, standing {one.Node.Active}, shield {one.ShildActive}, "
                + $"flashed {one.Flashed}, poison {one.PoisonedEffect} for {one.PoisonedEffectDuration}";
            if (one.StickmanHP > 0)
                positions[one.StickmanID] = one.Node.Position;
        }

        carved = [.. game.Scene.All<GroundControl>().Select(CarvedPixels)];
    }

    public IEnumerable<string> DifferencesFrom(MatchState other)
    {
        foreach (var (name, fact) in facts.Where(fact => fact.Value != other.facts[fact.Key]))
            yield return $"{name}: {fact} against {other.facts[name]}";

        foreach (var (id, position) in positions)
        {
            if (other.positions.TryGetValue(id, out var theirs) && Vector2.Distance(position, theirs) > PositionTolerance)
                yield return $"stickman {id}: at {position:0} against {theirs:0}";
        }

        var differing = carved.Zip(other.carved, (ours, theirs) => Count(new BitArray(ours).Xor(theirs))).Sum();
        if (differing > GroundTolerance * carved.Sum(Count))
            yield return $"ground: {differing} of {carved.Sum(Count)} carved pixels";
    }

    static bool IsPlank(Node node) => node is { Tag: Tags.Bridge or Tags.Girder, ActiveInScene: true };

    static string Join<T>(IEnumerable<T> values) => string.Join(' ', values);

    static int Count(BitArray pixels)
    {
        var words = new int[(pixels.Length + 31) / 32];
        pixels.CopyTo(words, 0);
        return words.Sum(int.PopCount);
    }

    static BitArray CarvedPixels(GroundControl piece)
    {
        var now = MemoryMarshal.Cast<byte, int>(piece.SpriteR.Texture!.Bytes);
        var before = MemoryMarshal.Cast<byte, int>(piece.Stored.Texture.Bytes);
        BitArray pixels = new(now.Length);
        for (var i = 0; (i += now[i..].CommonPrefixLength(before[i..])) < now.Length; i++)
            pixels[i] = now[i] == 0;
        return pixels;
    }
}
