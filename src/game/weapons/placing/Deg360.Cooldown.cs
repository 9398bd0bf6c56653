namespace Craterfall.Game;

// Online, the confirm button is covered for a moment after each step, so that it cannot run ahead of the messages.
public sealed partial class Deg360
{
    const float CooldownPerFrame = 0.04f;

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
            (OneButtonReloadGO.Active, OneButtonReloadImage.Fill, Reloading) = (true, 1, runsOut);
    }

    void RunCooldown()
    {
        if (!Reloading)
            return;

        if (OneButtonReloadImage.Fill > 0)
            OneButtonReloadImage.Fill -= CooldownPerFrame;
        else
            EndCooldown();
    }

    void EndCooldown() => Reloading = OneButtonReloadGO.Active = false;
}
