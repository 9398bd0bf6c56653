namespace Craterfall.Game;

/// <summary>What the water and the clouds have in common: they kill whoever falls in, and they rise in sudden death.</summary>
public abstract partial class DeathZone(int firstRise) : BattleComponent, IContactListener
{
    const int RiseGrowth = 25;
    const int HighestRise = 250;
    const float RiseSpeed = 1.35f;
    const int FramesHeldAfterRise = 80;
    const int Idle = -1;

    int plusY = firstRise;
    int miniTimerBeforeSwitch = Idle;
    bool riseing;
    float riseTarget;

    /// <summary>The zone's top edge.</summary>
    public Node DeathZoneUp => field ??= Node.Find("deathZoneUp");

    public abstract void OnTriggerEnter(Collider other);

    protected void StartRise()
    {
        riseTarget = DeathZoneUp.Position.Y + plusY;
        riseing = true;
        miniTimerBeforeSwitch = FramesHeldAfterRise;
        plusY = Math.Min(plusY + RiseGrowth, HighestRise);
    }

    protected abstract void Lift(Vector2 step);

    protected override void OnFrame()
    {
        if (riseing)
        {
            Lift(new Vector2(0, RiseSpeed * Pace));
            riseing = DeathZoneUp.Position.Y < riseTarget;
        }
        else if (miniTimerBeforeSwitch != Idle && miniTimerBeforeSwitch-- == 0)
        {
            GameManager.CCount--;
            GameManager.CheckBoxes();
        }
    }
}
