using static Craterfall.Game.Stickman;

namespace Craterfall.Tools;

/// <summary>Watches the computer's turns frame by frame, and counts how they end.</summary>
public sealed class ComputerScout(GameManager game)
{
    static readonly WeaponType[] Harmless =
    [
        WeaponType.Nothing, WeaponType.Teleport, WeaponType.Shild, WeaponType.BigJump, WeaponType.AFK, WeaponType.Stimulator,
        WeaponType.Adrenaline,
    ];

    int turns, attacks, hits, timeouts;
    int watchedTurn, enemyHealth;
    bool isLive, awaitsResult;
    WeaponType? attack;

    public HashSet<WeaponType> WeaponsUsed { get; } = [];

    public Rate[] Rates =>
    [
        new("computer_attack_pct", attacks, turns) { AtLeast = 60 },
        new("computer_hit_pct", hits, attacks) { AtLeast = 60 },
        new("computer_timeout_pct", timeouts, turns) { AtMost = 10 },
    ];

    int EnemyHealth => game.StickmansControl.GetAllAliveStickmansFromTeam(game.YourTeam).Sum(enemy => enemy.StickmanHP);

    public void Watch()
    {
        if (game.ComputerIsPlaying && game.TurnIsLive && watchedTurn != game.TurnNumber)
        {
            turns++;
            (watchedTurn, enemyHealth, isLive, attack) = (game.TurnNumber, EnemyHealth, true, null);
        }

        if (isLive)
            WatchTheTurn();

        // The wait stops before the zone rises, whose victims are not the computer's.
        if (awaitsResult && (game.GameOver || game.waitForNextTurn < 0))
        {
            awaitsResult = false;
            hits += EnemyHealth < enemyHealth ? 1 : 0;
        }
    }

    void WatchTheTurn()
    {
        var weapon = game.StickmansControl.Stickmans[game.StickmansControl.NowCourse].Weapon;
        if ((game.CCount > 0 || game.WeaponScript.MiniTimer >= 0) && !Harmless.Contains(weapon))
            attack = weapon;
        if (game.TurnIsLive)
            return;

        isLive = false;
        timeouts += game.localtimeSec < 0 ? 1 : 0;
        if (attack is { } used)
        {
            attacks++;
            awaitsResult = true;
            WeaponsUsed.Add(used);
        }
    }
}
