using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Every reader takes all of its fields before it changes anything, so a bad message is dropped whole.
public sealed partial class MultiplayerManager
{
    delegate void Reader(PeerMessage message);

    /// <summary>The messages that set the match up and keep it in step, from either device.</summary>
    Dictionary<string, Reader> SetUpMessages => field ??= new()
    {
        ["ready"] = m => ReadReady(m.Named<ReadyState>()),
        ["readyAndAnswer"] = m => ReadReadyAndAnswer(m.Named<ReadyState>()),
        ["stName"] = ReadName,
        ["eqAva"] = m => EquipementManager.CurrentIcon[1] = m.Value<InventoryManager.ItemIcon>(),
        ["eqHead"] = m => EquipementManager.HeadItemType[1] = m.Value<InventoryManager.ItemType>(),
        ["lcGameSettings"] = ReadSettings,
        ["lcMatchExit"] = _ => GameManager.LoadMenu(),
        ["mapType"] = m => ReadMap(m.Value<ORVManager.MapType>()),
        ["stPoints"] = ReadSpawnPoints,
        ["reSendStickmans"] = _ => StickmansControl.SendStickmansInformaiton(),
        ["firstTurn"] = ReadFirstTurn,
    };

    /// <summary>The messages of play, which the acting device sends and the watching one obeys.</summary>
    Dictionary<string, Reader> PlayMessages => field ??= new()
    {
        // The turn
        ["hideWaitForNextTurn"] = _ => GameManager.HideFiveSecondsReadyAndStart(),
        ["skillTree"] = ReadPurchase,
        ["matchClock"] = m => GameManager.SetMatchClock(m.Int(0, MostMinutes), m.Int(0, LastSecond)),
        ["raiseDownZone"] = _ => GameManager.RaiseDownZone(),

        // Crates
        ["initBox"] = ReadCrate,
        ["boxPosition"] = m => Place(m.Point(), Crate(m.Int())),
        ["takeBox"] = m => Crate(m.Int())?.ActivateBox(),
        ["destroyBox"] = m => Crate(m.Int())?.DestroyBox(),
        ["plusWeapon"] = ReadGainedWeapon,

        // Getting about
        ["stickmanMove"] = ReadWalk,
        ["stickmanJump"] = _ => ControlManager.Jump(),
        ["stickmanPosition"] = m => Follow(m.Point()),
        ["stickmanPositionID"] = m => Settle(m.Point(), Named(m)),
        ["StopJackpacking"] = m => ControlManager.StopJackpacking(m.Point(), instantly: false),

        // Getting hurt
        ["stickmanHPID"] = ReadHitPoints,
        ["stickmanDamaged"] = ReadDamage,
        ["stickmanWaterDeath"] = m => Drown(Named(m), m.Point()),
        ["stickmanRagdollAddForce"] = m => Fling(Named(m), m.Point()),
        ["recoverStickman"] = m => StickmansControl.RecoverStickman(Named(m).StickmanID, m.Point()),
        ["Flashed"] = m => Stun(Named(m)),

        // Aiming and firing
        ["stickmanChangeWeapon"] = m => WeaponScript.ChangeWeaponType(m.Value<WeaponType>()),
        ["degRotation"] = m => WeaponScript.ControlWeaponsDegree(m.Int(-FullTurn, FullTurn)),
        ["stickmanHoldWeaponButton"] = m => Use(m.Value<WeaponType>(), WeaponScript.HoldingFireButton),
        ["stickmanReleaseWeaponButton"] = m => Release(m.Int(-1, LargestCharge)),
        ["oneButtonPressed"] = m => Use(m.Value<WeaponType>(), WeaponScript.OneButtonClicked),
        ["stickmanKatanaHit"] = m => StrikeAt(m.Point()),
        ["snipePos"] = m => CameraManager.OnlineSnipePos = m.Point(),
        ["bulletFire"] = ReadShot,
        // The count is left as the burst and its bullets keep it. Taken from the registry, which holds the bullets but not
        // the burst, it would end the turn here one short.
        ["cancelMinigunShoot"] = m => WeaponScript.CancelMinigunShoot(m.Bool()),

        // Placing
        ["position360"] = m => Place(m.Point(), Deg360.InjectedObject),
        ["rotation360"] = m => Turn(m.Float(), Deg360.InjectedObject),
        ["airStrikeFlip"] = m => Deg360.ChangeAirStrikeDirection(m.Bool()),
        ["switchShildTarget"] = ReadShieldTarget,
        ["SetDeg360"] = ReadPlacement,

        // What flies, and how it ends
        ["weaponPos"] = m => Place(m.Point(), FirstRegistered),
        ["weaponIDPos"] = m => Place(m.Point(), Registered(m.Int())),
        ["weaponIDRotation"] = m => Turn(m.Float(), Registered(m.Int())),
        ["timerBeforeExpl"] = ReadFuse,
        ["destroyWeapon"] = ReadWeaponEnd,
        ["lastWeaponID"] = m => WeaponScript.WeaponsID = m.Int(min: WeaponScript.Unregistered),
        ["createExplosive"] = ReadBlast,
        ["initToxicCloud"] = m => WeaponScript.InitToxicCloud(m.Point()),
    };

    bool HasStickmans => StickmansControl.Stickmans.Count > 0;
    bool IsWatching => HasStickmans && !IsActingDevice;

    /// <summary>Mirrors one message from the other device. An unknown name is ignored.</summary>
    /// <exception cref="InvalidDataException">The message is malformed, or makes no sense here.</exception>
    public void ReadMessage(string msg)
    {
        PeerMessage message = new(msg);
        ErrorsText.Text = $"{message.Name} AND {message.FirstField}";
        if (!message.HasMore)
            throw message.Fault("has no fields");

        if (SetUpMessages.TryGetValue(message.Name, out var read))
        {
            read(message);
        }
        else if (PlayMessages.TryGetValue(message.Name, out read))
        {
            // Obeyed by the device that decides play, such a message would move its stickmen under its player's hands, and
            // the two devices would no longer agree on what happened.
            if (!IsWatching)
                throw message.Fault("came to the device whose turn it is");
            read(message);
        }
    }

    static void Place(Vector2 point, INodeHolder? thing) => thing?.Node.LocalPosition = point;

    static void Turn(float angle, INodeHolder? thing) => thing?.Node.Angle = angle;

    Box? Crate(int id) => BoxesManager.Crates.FirstOrDefault(box => box.BoxID == id);

    Stickman Named(PeerMessage message) => StickmansControl.Stickmans[message.Index(StickmansControl.Stickmans.Count)];
}
