/*
 * Plants a charge through a chain of animation callbacks: C4St1 suspends the turn and kneels,
 * C4St2 puts the charge down and stands up, and C4St3 allows choices and resumes the turn.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Placing a charge leaves the turn running. The charge is armed when the turn ends.
public sealed partial class WeaponScript
{
    const int KneelClip = 0;
    const int StandUpClip = 1;

    public void C4St1()
    {
        SuspendTurn();
        TakeUse(WeaponType.C4);
        ControlManager.DontWork = true;
        Perform(ControlManager.C4AnimPack[KneelClip], C4St2);
    }

    public void C4St2()
    {
        InitC4();
        Perform(ControlManager.C4AnimPack[StandUpClip], C4St3);
    }

    public void InitC4()
    {
        GameManager.CCount++;
        var charge = AmmunitionPool.GetC4();
        (charge.Node.Position, charge.C4Timer, charge.Font) = (Acting.C4GO.Position, grenadeSec, GameManager.Fonts[0]);
        charge.InitC4();
    }

    public void C4St3()
    {
        AllowChoices(true);
        ResumeTurn();
        // Only a count of exactly 0 empties the hand; a team with unlimited charges (-1) keeps the
        // weapon.
        CheckWeaponCountAndMaybeSwith(WeaponType.C4);
    }
}
