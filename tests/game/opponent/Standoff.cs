using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

/// <summary>
/// One against one, on two ledges high over the islands. The computer is on the right, cannot walk off its ledge, and has the
/// given weapons alone; the player skips his turns. With a team of two, each side's second stickman stands farther from
/// the other side, on a ledge of its own.
/// </summary>
sealed class Standoff : IDisposable
{
    const float VictimsX = -2300;
    const float Altitude = 1200;
    const float TeammatesGap = 300;

    public Standoff(float distance, params WeaponType[] weapons)
        : this(distance, teamSize: 1, weapons)
    {
    }

    public Standoff(float distance, int teamSize, params WeaponType[] weapons)
    {
        Match = Play.Local(ORVManager.MapType.Sunrise, teamSize, computer: true, crates: false);
        if (Match.NowTurn == TurnOfTeam.B)
        {
            Match.Game.TimeOut();
            Match.RunUntilNextTurn();
        }

        var (players, computers) = (TeamOf(TurnOfTeam.A), TeamOf(TurnOfTeam.B));
        var spread = (teamSize - 1) * TeammatesGap;
        AddLedge(VictimsX - 150 - spread / 2, width: 500 + spread);
        for (var i = 0; i < teamSize; i++)
        {
            players[i].Node.Position = new Vector2(VictimsX - i * TeammatesGap, Altitude);
            computers[i].Node.Position = new Vector2(VictimsX + distance + i * TeammatesGap, Altitude);
            AddLedge(VictimsX + distance + i * TeammatesGap, width: 80);
        }

        foreach (var weapon in Enum.GetValues<WeaponType>().Where(weapon => weapon != WeaponType.Nothing))
        {
            Match.Weapons.GameWeaponCountTeamB[(int)weapon] = weapons.Contains(weapon) ? -1 : 0;
            Match.Weapons.GameWeaponTimeRulesTeamB[(int)weapon] = 0;
        }
    }

    public Match Match { get; }
    public Stickman Victim => TeamOf(TurnOfTeam.A)[0];
    public Stickman Computer => TeamOf(TurnOfTeam.B)[0];
    public bool VictimWasHit { get; private set; }

    /// <summary>Whether the computer was seen under each stimulant.</summary>
    public (bool Stimulated, bool Adrenaline) Doses { get; private set; }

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

    /// <summary>
    /// Takes the victim down from his ledge to a wide one far below the computer, and puts a low roof over the computer: from
    /// under it only the flat and downward shots get out.
    /// </summary>
    public Standoff VictimBelow(float aside, float depth)
    {
        var place = Computer.Node.Position - new Vector2(aside, depth);
        Victim.Node.Position = place;
        AddLedge(place.X, width: 800, place.Y);
        AddLedge(Computer.Node.Position.X, width: 400, Altitude + 250);
        return this;
    }

    public void PlayComputersTurn()
    {
        PassToComputer();
        AwaitComputer();
    }

    public void AwaitComputer()
    {
        Match.Player.WaitUntil(seconds: 120, done: () =>
        {
            VictimWasHit |= Victim is not { StickmanHP: 100, Flashed: false, PoisonedEffect: 0 };
            Doses = (Doses.Stimulated || Computer.Stimulated, Doses.Adrenaline || Computer.Adrenaline);
            return !Match.Game.ComputerIsPlaying || Match.Game.GameOver;
        });
        Match.StartTurn();
    }

    public void Dispose() => Match.Dispose();

    public List<Stickman> TeamOf(TurnOfTeam team) => [.. Match.Stickmen.Where(stickman => stickman.StickmanTeam == team)];

    /// <summary>A blast breaks a bridge only if it reaches the origin of its node, and this one's is far below.</summary>
    void AddLedge(float x, float width, float altitude = Altitude) => Match.Game.World.AddChild(new Node
    {
        Tag = Tags.Bridge,
        Components = [new BoxCollider { Size = new(width, 20), Offset = new(x, altitude - 66), Layer = Layers.Ground }],
    });
}
