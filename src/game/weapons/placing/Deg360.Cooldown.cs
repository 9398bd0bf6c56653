namespace Craterfall.Game;

// Online, the confirm button is covered for a moment after each step, so that it cannot run ahead of the messages.
public sealed partial class Deg360
{
    const float CooldownPerFrame = 0.04f;

    /// <summary>What is left of the cooldown, from 1 down to 0.</summary>
    float reload;

    public required Node OneButtonReloadGO { get; init; }
    public required Graphic OneButtonReloadImage { get; init; }

    public bool Reloading { get; set; }

    public void IfOnlineSetStatusReload() => Cover(runsOut: false);

    public void IfOnlineCheckStatusAndSetReload()
    {
        if (!rotation && !moveing)
            Cover(runsOut: true);
    }

    void Cover(bool runsOut)
    {
        if (GameManager.IsOnline && IsActingDevice)
            (OneButtonReloadGO.Active, OneButtonReloadImage.Fill, reload, Reloading) = (true, 1, 1, runsOut);
    }

    void RunCooldown()
    {
        if (!Reloading)
            return;

        OneButtonReloadImage.Fill = reload -= CooldownPerFrame;
        if (reload <= 0)
            EndCooldown();
    }

    void EndCooldown() => Reloading = OneButtonReloadGO.Active = false;
}
