/*
 * Asks the player to confirm something and then carries out the consequence itself. A caller hands
 * SetCaution the texts, a button set and a CautionAction; it remembers the action and opens the
 * panel. A click closes the panel through SetPanelActive, and when the closing clip ends
 * DoCurrentAction combines the remembered action with the answer. InitCautionManager must have run
 * before that, as it connects the buttons.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <summary>The menu's one dialog. It acts on the answer itself, so whoever asks does not wait.</summary>
public sealed class CautionManager : MenuComponent
{
    CautionAction currentCautionAction = CautionAction.None;
    /// <summary>
    /// True from the first answering click until the closing clip ends, so a second click in that
    /// time neither closes the panel again nor runs the action twice.
    /// </summary>
    bool disapearing;

    public enum CautionType
    {
        YesOrNo,
        OnlyYes,
    }

    public enum CautionAction
    {
        None = -1,
        ChangeStickmansName,
        SellOrTrashItem,
        ExchangeCoins,
        ShowAddSantasHat,
    }

    public required Node PanelCaution { get; init; }

    /// <summary>What plays the panel's clips: the panel itself.</summary>
    public Node cView => PanelCaution;
    public required Node YesNoButtonsPanel { get; init; }
    public required Node OnlyYesButtonsPanel { get; init; }
    public required Button butYes { get; init; }
    public required Button butNo { get; init; }
    public required Button butOk { get; init; }
    public required Label txtYes { get; init; }
    public required Label txtNo { get; init; }
    public required Label txtOk { get; init; }
    public required Label CautionPanelName { get; init; }
    public required Label CautionPanelDesc { get; init; }
    public required Clip CautionAppear { get; init; }
    public required Clip CautionDisappear { get; init; }

    public void InitCautionManager()
    {
        // The answer is whether the clicked button differs from butNo, so Yes and OK both give
        // true and No gives false.
        foreach (var button in (Button[])[butYes, butNo, butOk])
            button.Clicked += () => SetPanelActive(state: false, answer: button != butNo);
    }

    public void SetCaution(CautionType type, string cautionTxt, CautionAction action) =>
        SetCaution(type, GetText(TextPlaceExceptionsMenu.button_warning), cautionTxt, action);

    public void SetCaution(CautionType type, string cautionName, string cautionTxt, CautionAction action)
    {
        (YesNoButtonsPanel.Active, OnlyYesButtonsPanel.Active) = (type == CautionType.YesOrNo, type == CautionType.OnlyYes);
        // Both confirming buttons get their text whatever the type, since the type only decides
        // which row is visible.
        txtYes.Text = txtOk.Text = GetText(TextPlaceExceptionsMenu.button_okay);
        txtNo.Text = GetText(TextPlaceExceptionsMenu.button_cancel);
        (CautionPanelName.Text, CautionPanelDesc.Text, currentCautionAction) = (cautionName, cautionTxt, action);
        // The answer is ignored while opening; it counts only when the panel closes.
        SetPanelActive(state: true, answer: false);
    }

    public void SetPanelActive(bool state, bool answer)
    {
        if (state)
        {
            this.Open(cView, CautionAppear);
        }
        else if (!disapearing)
        {
            disapearing = true;
            this.Close(cView, CautionDisappear, () =>
            {
                // Released before the action runs, so the dialog can be closed again even if the
                // action opens it anew or throws.
                disapearing = false;
                DoCurrentAction(answer);
            });
        }
    }

    public void DoCurrentAction(bool answer)
    {
        // A case marked "when answer" needs a yes: a no to SellOrTrashItem matches nothing, and
        // the item is left alone. The cases without it run on either answer, so
        // ChangeStickmansName has to deal with a no as well. None matches no case.
        switch (currentCautionAction)
        {
            case CautionAction.ChangeStickmansName:
                SettleNames(keep: answer);
                break;
            case CautionAction.SellOrTrashItem when answer:
                InventoryManager.FinallyTrashOrSell();
                InventoryManager.SetStateItemInfoPanel(state: false);
                break;
            case CautionAction.ExchangeCoins when answer:
                MenuManager.PurchaseManager.ExchangeCoins();
                break;
            case CautionAction.ShowAddSantasHat:
                // In front of a reward that waits to be shown, rather than in its place.
                MenuManager.ItemsToShow.Insert(0, InventoryManager.ItemType.SantasHat);
                // Called after the insert, so the hat is already at the head of the list.
                MenuManager.ShowOrHideItem(state: true);
                break;
        }
    }

    void SettleNames(bool keep)
    {
        // Cleared first, so the flag is already false when the inventory panel closes and the
        // names are saved or put back.
        InventoryManager.SaveStNames = false;
        MenuProfile.SetInventory(state: false, MenuProfile.CurrentInventoryCategory);
        if (keep)
            InventoryManager.SaveStickmanNames();
        else
            InventoryManager.ReturnNames();
    }
}
