namespace Craterfall.Game;

/// <summary>
/// Something a weapon has put into the world. Its launcher raised the pending-action count for it, and
/// <see cref="Finish"/> lowers it again exactly once.
/// </summary>
public abstract class Projectile : BattleComponent
{
    const float MarkHeight = 30;

    int markID = -1;

    public Body thisRigidbody => field ??= Node.Require<Body>();

    protected bool HasEnded => !Node.ActiveInScene;

    /// <summary>The number by which both devices of an online match know it.</summary>
    protected virtual int OnlineId => Node.Get<WeaponNowId>()?.Id ?? WeaponScript.Unregistered;

    protected FlightBounds Bounds => FlightBounds.Around(CameraManager.AccurateBorders);

    protected bool IsOutOfBounds => !Bounds.Contains(Node.Position);

    /// <summary>For a body under gravity, which always comes back from the sky but from no other side.</summary>
    protected bool HasFallenAway => Bounds.IsLeaving(Node.Position, thisRigidbody.Velocity with { Y = -1 });

    protected void AttachMark(float height = MarkHeight) =>
        markID = MarkManager.InitializeMark(Node, Mark.MagnitType.Borders, MarkManager.ColorPalette.WeaponColor, height);

    protected void EndMark()
    {
        MarkManager.EndMarkID(markID);
        markID = -1;
    }

    protected void LeadCamera() => CameraManager.CamMove(Node.Position);

    protected void ReportPosition() => Report("weaponPos", Node.Position);

    /// <summary>The watching device gets this blast by message; making it there too would carve a second crater.</summary>
    protected void Blast(ExplosiveManager.ExplosiveType kind, Stickman.WeaponType weapon, int toxic = 0, int criticalDamage = 0)
    {
        if (IsActingDevice)
            ExplosiveManager.CreateAnExplosive(kind, weapon, Node.Position, weaponDamage: true, criticalDamage, toxic: toxic);
    }

    /// <summary>The toxic value for the blast of a weapon that poisons from some chemist level on.</summary>
    protected int ToxicFrom(int chemistLevel) =>
        SkillTreeManager.ActingChemistLevel >= chemistLevel ? ExplosiveManager.CurrentToxicUpgrade : 0;

    /// <summary>Ends it as <see cref="Finish"/> does, and tells the watching device where.</summary>
    protected void FinishAndReport(string kind)
    {
        if (HasEnded)
            return;

        Report("destroyWeapon", kind, OnlineId, Node.Position);
        Finish();
    }

    /// <summary>Takes it out of the world, and lets the turn go on.</summary>
    public void Finish()
    {
        if (HasEnded)
            return;

        GameManager.CCount--;
        WeaponScript.RemoveWeaponNowWithId(OnlineId);
        EndMark();
        Leave();
    }

    protected virtual void Leave() => Node.Destroy();

    protected void ReturnToPool(AmmunitionPool.AmmunitionType kind)
    {
        Node.Active = false;
        AmmunitionPool.PushAmmunition(kind, Node);
    }
}
