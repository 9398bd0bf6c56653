using System.CommandLine;
using Craterfall.Desktop;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tools;

/// <summary>
/// Honest weapons that set off several blasts, fired in an online match: how much later than on the acting device each
/// blast shows on the watching one, beyond the first blast's own delay, which is the network's.
/// </summary>
public static class BlastLag
{
    const int Seed = 7;
    const int NetworkFrames = 3;

    static readonly WeaponType[] Weapons = [WeaponType.AirStrike, WeaponType.Minigun, WeaponType.RocketLauncher];

    public static Command Command()
    {
        Command command = new("blast-lag", "Times the blasts of honest weapons on the watching device against the acting one.");
        command.SetAction(_ => Launcher.Try(() =>
        {
            foreach (var weapon in Weapons)
                Run(weapon);
        }));
        return command;
    }

    static void Run(WeaponType weapon)
    {
        using var online = new OnlineMatch(Seed) { Delay = (NetworkFrames, NetworkFrames) };
        online.StartNextTurn();
        var (acting, watching) = (online.Acting, online.Watching);
        var frame = 0L;
        List<long> actingFrames = [], watchingFrames = [];
        HashSet<Explosive> seen = [];
        void Look(Match match, List<long> frames)
        {
            foreach (var blast in match.Player.Scene.All<Explosive>())
            {
                if (seen.Add(blast))
                    frames.Add(frame);
            }
        }

        acting.Player.Stepped += () =>
        {
            frame++;
            Look(acting, actingFrames);
        };
        watching.Player.Stepped += () => Look(watching, watchingFrames);

        acting.Grant(weapon);
        var enemy = acting.Enemies[0].Node.Position;
        acting.Face(enemy.X < acting.Acting.Node.Position.X);
        if (weapon == WeaponType.AirStrike)
            acting.Place(weapon, enemy);
        else
            acting.Fire(weapon);

        online.StartNextTurn();
        var extra = actingFrames.Zip(watchingFrames, (a, w) => w - watchingFrames[0] - (a - actingFrames[0])).ToList();
        Console.WriteLine(FormattableString.Invariant(
            $"{weapon}: blasts acting={actingFrames.Count} watching={watchingFrames.Count} spread_acting_frames={Spread(actingFrames)} spread_watching_frames={Spread(watchingFrames)} most_extra_frames={(extra.Count > 0 ? extra.Max() : 0)}"));
    }

    static long Spread(List<long> frames) => frames.Count > 0 ? frames[^1] - frames[0] : 0;
}
