namespace Craterfall.Game;

/// <summary>Drops crates between turns.</summary>
public sealed partial class BoxesManager : BattleComponent
{
    readonly Stack<Box> boxes = [];
    int maxBoxId;

    public required Template<Box> BoxPrefab { get; init; }
    public required Template<MagnitObject> MagnitHealEffectPrefab { get; init; }
    public required Template<MagnitObject> MagnitWeaponEffectPrefab { get; init; }
    public required Clip HealEffect { get; init; }
    public required Clip WeaponEffect { get; init; }

    // The left and right ends of each range in which crates appear, from the highest range to the lowest.
    public IReadOnlyList<Node> BoxMinX { get; set; } = [];
    public IReadOnlyList<Node> BoxMaxX { get; set; } = [];

    /// <summary>The line at which parachutes close.</summary>
    public Node BoxMaxY { get => field ?? Node; set; }

    /// <summary>Kept so that the other device can be told again.</summary>
    public (Vector2 Point, Box.BoxType Type)? LastDrop { get; private set; }

    /// <summary>The crates that are out in the world.</summary>
    public IEnumerable<Box> Crates => Scene.All<Box>().Where(box => box.Node.Active);

    public void SyncEveryBox()
    {
        foreach (var box in Crates)
            Report("boxPosition", box.Node.LocalPosition, box.BoxID);
    }

    /// <param name="chance">Out of 99.</param>
    public bool RandomizeBox(int chance)
    {
        if (GameManager.NowBoxesCount >= GameManager.MaxBoxesCount || Dice.Range(1, 100) > chance)
            return false;

        if (ORVManager.CurrentMapType != ORVManager.MapType.Tunnels)
            SpawnBoxAtLocalPos(PointInRange(0));
        else if (!TryOpenHole())
            return false;

        GameManager.CCount++;
        return true;
    }

    public void SpawnBoxAtLocalPos(Vector2 pos) => Drop(TakeBox(), pos);

    public void SpawnBoxAtLocalPos(Vector2 pos, Box.BoxType type)
    {
        var box = TakeBox();
        box.BType = type;
        Drop(box, pos);
    }

    public Box.BoxType GetRandomBoxType() => Dice.Range(0, 3) == 0 ? Box.BoxType.HealBox : Box.BoxType.RandomWeaponBox;

    public void PushBox(Box box) => boxes.Push(box);

    /// <summary>An inactive crate of a random kind.</summary>
    public Box TakeBox()
    {
        var box = boxes.TryPop(out var pooled) ? pooled : AmmunitionPool.AmmunitionZone.Spawn(BoxPrefab, Vector2.Zero);
        (box.Node.Active, box.Node.Angle, box.BType) = (false, 0, GetRandomBoxType());
        CameraManager.TurnUIActive(false);
        return box;
    }

    /// <summary>A crate's parachute has closed, and the turn need wait for it no longer.</summary>
    public void StopBox()
    {
        CameraManager.TurnUIActive(true);
        if (IsActingDevice)
            GameManager.CCount--;
    }

    public void ShowHealEffect(Node target) =>
        ObjectAnimationsManager.InitMagnitPrefabWithAnim(target, MagnitHealEffectPrefab, HealEffect);

    public void ShowWeaponEffect(Node target) =>
        ObjectAnimationsManager.InitMagnitPrefabWithAnim(target, MagnitWeaponEffectPrefab, WeaponEffect);

    Vector2 PointInRange(int range)
    {
        var (left, right) = (BoxMinX[range].Position, BoxMaxX[range].Position);
        return right with { X = Dice.Range(left.X, right.X) };
    }

    void Drop(Box box, Vector2 pos)
    {
        LastDrop = (pos, box.BType);
        Report("initBox", pos, box.BType);
        (box.Node.LocalPosition, box.Node.Active) = (pos, true);
        box.InitBox(maxBoxId++);
    }
}
