using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

/// <summary>
/// One against one, on two ledges high over the islands. The computer is on the right, cannot walk off its ledge, and has the
/// given weapons alone; the player skips his turns.
/// </summary>
sealed class Standoff : IDisposable
{
    const float VictimsX = -2300;
    const float Altitude = 1200;

    public Standoff(float distance, params WeaponType[] weapons)
    {
        Match = Play.Local(ORVManager.MapType.Sunrise, teamSize: 1, computer: true, crates: false);
        if (Match.NowTurn == TurnOfTeam.B)
        {
            Match.Game.TimeOut();
            Match.RunUntilNextTurn();
        }

        Victim.Node.Position = new Vector2(VictimsX, Altitude);
        Computer.Node.Position = new Vector2(VictimsX + distance, Altitude);
        AddLedge(VictimsX - 150, width: 500);
        AddLedge(VictimsX + distance, width: 80);
        foreach (var weapon in Enum.GetValues<WeaponType>().Where(weapon => weapon != WeaponType.Nothing))
        {
            Match.Weapons.GameWeaponCountTeamB[(int)weapon] = weapons.Contains(weapon) ? -1 : 0;
            Match.Weapons.GameWeaponTimeRulesTeamB[(int)weapon] = 0;
        }
    }

    public Match Match { get; }
    public Stickman Victim => Match.Stickmen[0];
    public Stickman Computer => Match.Stickmen[1];
    public bool VictimWasHit { get; private set; }

    public Standoff Bridged()
    {
        AddLedge(0, width: 6000);
        return this;
    }

    public void PassToComputer()
    {
        Match.Fire(WeaponType.AFK);
        Match.RunUntilNextTurn();
    }

    public void PlayComputersTurn()
    {
        PassToComputer();
        Match.Player.WaitUntil(seconds: 120, done: () =>
        {
            VictimWasHit |= Victim is not { StickmanHP: 100, Flashed: false, PoisonedEffect: 0 };
            return !Match.Game.ComputerIsPlaying || Match.Game.GameOver;
        });
        Match.StartTurn();
    }

    public void Dispose() => Match.Dispose();

    /// <summary>A blast breaks a bridge only if it reaches the origin of its node, and this one's is far below.</summary>
    void AddLedge(float x, float width) => Match.Game.World.AddChild(new Node
    {
        Tag = Tags.Bridge,
        Components = [new BoxCollider { Size = new(width, 20), Offset = new(x, Altitude - 66), Layer = Layers.Ground }],
    });
}
