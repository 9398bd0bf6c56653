/*
 * Throws the poison flask and makes the cloud that follows. ThrowPoison fixes the chosen place,
 * faces the stickman toward it and starts the shot; InitPoison then launches the flask, and
 * InitToxicCloud creates the explosive. ThrowPoison raises CCount and InitToxicCloud lowers it, so
 * the two must stay paired.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// The throw holds the turn from its confirmation until the cloud appears.
public sealed partial class WeaponScript
{
    const int FlaskPeakScale = 25;
    const float FlaskFlightSeconds = 2.5f;

    public required Template<Poison> PoisonPrefab { get; init; }

    public void InitPoison()
    {
        var flask = AmmunitionPool.AmmunitionZone.Spawn(PoisonPrefab, Acting.PoisonGO.Position, Upright);
        flask.InitPoison(FlaskPeakScale, FlaskFlightSeconds, CameraManager.WorldPoint.Position);
        GameManager.WaitForNextTurn();
    }

    public void InitToxicCloud(Vector2 position)
    {
        Report("initToxicCloud", position);
        // The cloud has just been reported by its own message, so the explosive's sending is
        // switched off first.
        if (Streams)
            ExplosiveManager.MultiplayerCanBeSended = false;

        ExplosiveManager.CreateAnExplosive(
            ExplosiveManager.ExplosiveType.PoisonCloud, WeaponType.Poison, position,
            weaponDamage: true, SkillTreeManager.ToxicDamageUpg, toxic: ExplosiveManager.CurrentToxicUpgrade);
        GameManager.CCount--;
    }

    void ThrowPoison()
    {
        KeepChosenPlace();
        // A place straight above or below him counts as being to the right.
        if (Acting.Node.Position.X <= CameraManager.WorldPoint.Position.X)
            ControlManager.FlipRight();
        else
            ControlManager.FlipLeft();

        GameManager.CCount++;
        ControlManager.StickmanShootP1(WeaponType.Poison);
    }
}
