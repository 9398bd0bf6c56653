namespace Craterfall.Game;

public sealed partial class StickmansControl
{
    /// <summary>Only a signed-in player has names and equipment of his own to tell.</summary>
    public void SendStickmansNames()
    {
        if (!ORVManager.Multiplayer)
            return;

        foreach (var (index, name) in (ORVManager.StickmansNames ?? []).Index())
        {
            if (name is not null)
                MultiplayerManager.Send("stName", $"{GameManager.YourTeam}", index, name.Replace(":", ""));
        }
    }

    public void SendProflieData()
    {
        if (!ORVManager.Multiplayer)
            return;

        MultiplayerManager.Send("eqAva", EquipementManager.CurrentIcon[EquipementManager.Own]);
        MultiplayerManager.Send("eqHead", EquipementManager.HeadItemType[EquipementManager.Own]);
    }

    /// <summary>Sent whether or not anyone is signed in: without it the guest could not spawn.</summary>
    public void SendStickmansInformaiton()
    {
        MultiplayerManager.Send("stPoints", string.Join('.', stPosesA), "A");
        MultiplayerManager.Send("stPoints", string.Join('.', stPosesB), "B");
    }

    /// <summary>The stickman's own node, or that of the ragdoll that stands in for him.</summary>
    public Node BodyOf(Stickman stickman) => FindStickmanRagdollWithID(stickman.StickmanID)?.Node ?? stickman.Node;

    public void SyncEveryStickman()
    {
        foreach (var stickman in Stickmans)
            Report("stickmanPositionID", BodyOf(stickman).LocalPosition, stickman.StickmanID);
    }

    public void SyncEveryStickmanHP()
    {
        foreach (var stickman in Stickmans)
            Report("stickmanHPID", stickman.StickmanHP, stickman.StickmanID);
    }
}
