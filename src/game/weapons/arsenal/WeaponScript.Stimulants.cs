/*
 * Gives the acting stickman a stimulant, pausing his turn instead of ending it. TakeStimulant
 * suspends the turn, takes the use and plays the first clip. Inject then applies the dose, shows
 * the rush and plays the second clip, after which StimulateS2 resumes the turn.
 */
using static Craterfall.Game.AudioManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    /// <summary>
    /// These two index BuffAnims, so the clips must be listed in this order.
    /// </summary>
    const int StimulatorBuff = 0;
    const int AdrenalineBuff = 1;

    /// <summary>The rush that a dose sends over the screen.</summary>
    public required Node BuffGO { get; init; }

    public required IReadOnlyList<Clip> BuffAnims { get; init; }

    /// <summary>The two pictures of the rush, on only while it plays.</summary>
    public required IReadOnlyList<Node> BuffImgs { get; init; }

    View buffView => field ??= BuffGO.View;

    public void StimulateS1() => Inject(SoundType.stimulate, Acting.Stimulate, StimulatorBuff);

    public void AdrenalineStimulate() => Inject(SoundType.adrenaline, Acting.AdrenalineStimulate, AdrenalineBuff);

    public void StimulateS2() => ResumeTurn();

    void TakeStimulant(WeaponType stimulant, Action inject)
    {
        SuspendTurn();
        // Taken before the clip, so the use is spent even if he is gone before the dose.
        TakeUse(stimulant);
        if (stimulant == WeaponType.Stimulator)
            ControlManager.DontWork = true;
        Perform(ControlManager.ShotP1Anim, inject);
    }

    void ShowBuff(bool shown)
    {
        BuffGO.Active = shown;
        foreach (var image in BuffImgs)
            image.Active = shown;
    }

    void Inject(SoundType sound, Action dose, int buff)
    {
        AudioManager.PlaySound(sound);
        dose();
        ShowBuff(true);
        // The rush hides itself when its own clip ends, independently of the stickman's second
        // clip.
        buffView.PlayThen(buffView, BuffAnims[buff], () => ShowBuff(false));
        if (!ActingIsPresent)
            return;

        // Putting the last syringe away swaps his clips.
        var shudder = ControlManager.ShotP2Anim;
        CheckWeaponCountAndMaybeSwith(Acting.Weapon);
        Perform(shudder, StimulateS2);
    }
}
