namespace Craterfall.Game;

// An ability is bought by holding its button while its price is counted off.
public sealed partial class SkillTreeManager
{
    const float TickSeconds = 0.03f;
    const float FillPerTick = 0.03f;

    /// <summary>How far, in world units, the finger may stray during a hold.</summary>
    const float HoldReach = 65;

    int abilityNumber;
    bool holding;

    /// <summary>Where the hold began. It is kept on screen, so that a camera still on its way does not break the hold.</summary>
    Vector2 pos;

    public required IReadOnlyList<int> UpgDestroyerPrices { get; init; }
    public required IReadOnlyList<int> UpgDodgerPrices { get; init; }
    public required IReadOnlyList<int> UpgChemisPrices { get; init; }

    public required IReadOnlyList<Graphic> SkillTreeFills { get; init; }
    public required Label CurrentDPAtPanel { get; init; }
    public required Clip SkillTreeFillingAnim { get; init; }
    public required Clip SkillTreeFilledAnim { get; init; }
    public required Clip NotEnoughtMoney { get; init; }

    Graphic HeldFill => SkillTreeFills[abilityNumber];

    public int PriceOf(SkillTreeMode mode, int index) => mode switch
    {
        SkillTreeMode.ModeDestroyer => UpgDestroyerPrices[index],
        SkillTreeMode.ModeDodger => UpgDodgerPrices[index],
        _ => UpgChemisPrices[index],
    };

    public void CheckWhatToDoUpgButton(int index)
    {
        if (!info)
            HoldToUnlockAbility(index);
    }

    public void HoldToUnlockAbility(int index)
    {
        // A second finger takes the hold over.
        if (HasTimer(nameof(PlusDMGPointsAbility)))
            StopHolding();

        abilityNumber = index;
        HeldFill.Fill = 0;
        HeldFill.Active = true;
        HeldFill.Play(SkillTreeFillingAnim);
        StartTimer(nameof(PlusDMGPointsAbility), PlusDMGPointsAbility, delay: 0, TickSeconds);
    }

    public void SetHolding(Vector2 worldPoint) => (holding, pos) = (true, Camera.WorldToScreen(worldPoint));

    public void StopHolding()
    {
        holding = false;
        NotEnoughDPorError(anim: false);
        HeldFill.Fill = 0;
    }

    /// <summary>The panel changes under the hold, so the hold ends.</summary>
    void LetGo()
    {
        if (holding)
            StopHolding();
    }

    // Lifting the finger over the button ends the hold by its click; lifted beside it, the hold goes on while the
    // pointer stays within reach.
    protected override void OnFrame()
    {
        if (holding && !IsNearHold(Input.Pointer))
            StopHolding();
    }

    bool IsNearHold(Vector2 pointer)
    {
        var strayed = Vector2.Abs(Camera.ScreenToWorld(pointer) - Camera.ScreenToWorld(pos));
        return strayed is { X: <= HoldReach, Y: <= HoldReach };
    }

    void PlusDMGPointsAbility()
    {
        var (points, price) = (TeamDamagePoints[CheckNowTeam()], PriceOf(currentMode, abilityNumber));
        var priceAfter = (int)(HeldFill.Fill * price);
        var priceChanged = points - priceAfter;
        var priceAfter2 = points - price;
        CurrentDPAtPanel.Text = Points(priceChanged);
        HeldFill.Fill += FillPerTick;

        // The count moves in steps, so it can reach the price in the very tick that takes it below zero.
        if (priceAfter2 >= priceChanged && priceAfter2 >= 0 && UnlockAbility(currentMode, abilityNumber))
        {
            holding = false;
            CancelTimer(nameof(PlusDMGPointsAbility));
            HeldFill.Play(SkillTreeFilledAnim);
            Pay(price);
        }
        else if (priceChanged <= 0)
        {
            NotEnoughDPorError(anim: true);
        }
    }

    void NotEnoughDPorError(bool anim)
    {
        CancelTimer(nameof(PlusDMGPointsAbility));
        HeldFill.Active = false;
        if (anim)
            CurrentDPAtPanel.Play(NotEnoughtMoney);
        if (!MenuSkillTree)
            SetDPText(CheckNowTeam());
    }
}
