namespace Craterfall.Game;

/// <summary>The reach of a stickman's katana. It cuts only while the attack has armed it.</summary>
public sealed class KatanaHitZone : BattleComponent, IContactListener
{
    const int Damage = 45;
    const float PushPower = 3000;

    // On the watching device a victim stays standing until the message of his wound arrives.
    readonly HashSet<Stickman> struck = [];
    bool canAttack;

    public void SetKatanaCanAttack(bool Attack)
    {
        canAttack = Attack;
        struck.Clear();
    }

    public void AddPowerToRag(Collider other)
    {
        if (other.Node.GetAbove<Stickman>() is { } stickman)
        {
            var aim = Acting.MainTargetPoint.Position - Acting.Node.Position;
            StickmansControl.FindStickmanRagdollWithID(stickman.StickmanID)?.Push(aim * PushPower);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (!canAttack || other.Stickman is not { } stickman || stickman == Acting || !struck.Add(stickman))
            return;

        AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansSharpHits);
        if (IsActingDevice)
            StickmansControl.Strike(stickman.StickmanID, Damage, SkillTreeManager.BladePoison);
        AddPowerToRag(other);
        GameManager.CreateHitAnim(Node.Position);
    }
}
