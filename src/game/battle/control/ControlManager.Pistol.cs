/*
 * Shows and hides the pistol series panel; on hiding, the node stays active until its closing clip
 * has played, so that the clip can be seen.
 */
namespace Craterfall.Game;

public sealed partial class ControlManager
{
    /// <summary>Shows the shots left in a pistol series.</summary>
    public required Node DeaglePanel { get; init; }

    public required Clip DeaglePanelAppear { get; init; }
    public required Clip DeaglePanelDisappear { get; init; }

    public void SetDeaglePanel(bool status)
    {
        if (!status)
        {
            this.PlayThen(DeaglePanel, DeaglePanelDisappear, () => SetDeaglePanelActive(false));
            return;
        }

        SetDeaglePanelActive(true);
        DeaglePanel.Play(DeaglePanelAppear);
    }

    /// <summary>
    /// Switches at once, without a clip.
    /// </summary>
    public void SetDeaglePanelActive(bool status) => DeaglePanel.Active = status;
}
