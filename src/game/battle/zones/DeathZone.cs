namespace Craterfall.Game;

/// <summary>What the water and the clouds have in common: they kill whoever falls in, and they rise in sudden death.</summary>
public abstract partial class DeathZone(int firstRise) : BattleComponent, IContactListener
{
    const int RiseGrowth = 25;
    const int HighestRise = 250;
    const int FramesHeldAfterRise = 80;
    const int Idle = -1;

    int plusY = firstRise;
    int miniTimerBeforeSwitch = Idle;
    bool riseing;

    /// <summary>The height of its top edge once the rise under way, if any, has ended.</summary>
    public float Level => riseing ? ToPoint.Y : DeathZoneUp.Position.Y;

    /// <summary>The zone's top edge.</summary>
    public Node DeathZoneUp => field ??= Node.Find("deathZoneUp");

    public abstract void OnTriggerEnter(Collider other);

    /// <summary>
    /// Only the acting device judges who drowns, and only while the match is on. Once it is decided nobody may die, and a
    /// drowning spared at one hit point would be told to nobody: the other device's screen would still show him well.
    /// </summary>
    protected bool JudgesDeaths => IsActingDevice && !GameManager.GameOver;

    /// <summary>How fast it rises: the water's and the clouds' own speed.</summary>
    protected abstract float Speed { get; }

    /// <summary>Where the top edge is bound in the rise under way.</summary>
    protected abstract Vector2 ToPoint { get; set; }

    protected void StartRise()
    {
        ToPoint = DeathZoneUp.Position + new Vector2(0, plusY);
        riseing = true;
        miniTimerBeforeSwitch = FramesHeldAfterRise;
        plusY = Math.Min(plusY + RiseGrowth, HighestRise);
    }

    protected abstract void Lift(Vector2 step);

    protected override void OnFrame()
    {
        if (riseing)
        {
            // The last step stops at the target, so that both devices of an online match end the rise at one height
            // however their frames fell.
            Lift(new Vector2(0, MathF.Min(Speed * Pace, ToPoint.Y - DeathZoneUp.Position.Y)));
            riseing = DeathZoneUp.Position.Y < ToPoint.Y;
        }
        else if (miniTimerBeforeSwitch != Idle && miniTimerBeforeSwitch-- == 0)
        {
            GameManager.CCount--;
            GameManager.CheckBoxes();
        }
    }
}
