namespace Craterfall.Game;

// Both devices of an online match launch the same objects in the same order, so counting them gives each the same id on both.
public sealed partial class WeaponScript
{
    public const int Unregistered = -1;

    public List<Node> WeaponsNow { get; } = [];

    /// <summary>The last id handed out.</summary>
    public int WeaponsID { get; set; } = Unregistered;

    public List<int> WeaponsToDestroyIDs { get; } = [];
    public List<Vector2> WeaponsToDestroyPoses { get; } = [];
    public List<string> WeaponsToDestroyMethods { get; } = [];

    public int AddGOToWeaponNow(Node go)
    {
        if (!GameManager.IsOnline)
            return Unregistered;

        AddIDToWeaponNow(go, WeaponsID + 1);
        return WeaponsID;
    }

    /// <summary>Registers an object under an id that the other device chose. Later ids carry on from it.</summary>
    public void AddIDToWeaponNow(Node go, int id)
    {
        if (!GameManager.IsOnline)
            return;

        WeaponsNow.Add(go);
        (go.Get<WeaponNowId>() ?? go.Add(new WeaponNowId())).Id = id;
        WeaponsID = Math.Max(WeaponsID, id);
    }

    /// <summary>The object's index in <see cref="WeaponsNow"/>, or -1.</summary>
    public int FindWeaponWithId(int id) => WeaponsNow.FindIndex(go => !go.IsDestroyed && go.Get<WeaponNowId>()?.Id == id);

    public int RemoveWeaponNowWithId(int id)
    {
        var index = FindWeaponWithId(id);
        if (index >= 0)
            WeaponsNow.RemoveAt(index);
        return index;
    }

    /// <summary>Removes whatever an earlier turn has left flying on this device.</summary>
    public void ClearWeaponsNow()
    {
        WeaponsNow.ForEach(go => go.Destroy());
        WeaponsNow.Clear();
    }

    /// <summary>Carries out a removal that was put off for this id. True when there was none.</summary>
    public bool CheckWeaponsToDestroy(int id)
    {
        var index = WeaponsToDestroyIDs.IndexOf(id);
        if (index >= 0 && WeaponsToDestroyMethods[index] == "bullet")
        {
            var bullet = WeaponsNow[index].Require<Bullet>();
            bullet.Node.LocalPosition = WeaponsToDestroyPoses[index];
            bullet.ActivateBullet(bullet.Node.LocalPosition, criticalDamage: 0, effect: true);
        }

        return index < 0;
    }
}
