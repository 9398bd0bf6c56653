using System.Text;
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

public sealed partial class ServicesMenuManager
{
    // One at a time, so that an older record never lands on a newer one. The first in the queue is on its way.
    readonly Queue<(string Text, Action? OnSave)> saves = [];

    public void WriteData(SavedGameMetadata? metadata, byte[] bytes) => WriteData(metadata, bytes, (_, _) => { });

    public void WriteData(SavedGameMetadata? metadata, byte[] bytes, Action<RequestStatus, SavedGameMetadata?> done)
    {
        if (metadata is null)
            return;

        var now = Engine.Host.Now;
        var description = $"Saved game at {RuCulture.FormatGeneral(now)}";
        var changed = metadata with { PlayedTime = now - ORVManager.StartDateTime, Description = description };
        ORVManager.SavedGameClient?.Commit(changed, bytes, done);
    }

    public void SaveCurrentData(Action? onSave = null)
    {
        if (!ORVManager.Multiplayer)
            return;

        saves.Enqueue((GetDataFromORV(), onSave));
        if (saves.Count == 1)
            StartNextSave();
    }

    // No more completions will come, so the newest record goes straight to the game that is already open.
    protected override void OnQuit()
    {
        if (saves.Count > 0)
            WriteData(SavedGameMetadata, Encoding.Default.GetBytes(saves.Last().Text));
    }

    void StartNextSave() => OpenSavedGame(ORVManager.DEFAULT_SAVE_NAME, (status, game) =>
    {
        if (status != RequestStatus.Success)
        {
            EndSave(status, opened: false);
            return;
        }

        SavedGameMetadata = game;
        WriteData(game, Encoding.Default.GetBytes(saves.Peek().Text), (committed, _) => EndSave(committed, opened: true));
    });

    void EndSave(RequestStatus status, bool opened)
    {
        var (text, onSave) = saves.Dequeue();
        if (saves.Count > 0)
            StartNextSave();

        if (status == RequestStatus.Success)
            onSave?.Invoke();
        else if (!IsDestroyed)
            ReportFailedSave(!opened ? "error" : status == RequestStatus.BadInputError ? text : null);
    }

    // A save that fails with the connection up would otherwise pass in silence, and the player would believe his progress
    // kept: he is told, whatever other notice is on show.
    void ReportFailedSave(string? diagnosis)
    {
        if (diagnosis is not null)
            MenuManager.SetData(diagnosis);

        if (diagnosis is not null || ORVManager.CheckInternetConnection())
        {
            MenuManager.ShowSaveFailed();
            return;
        }

        MenuManager.SetLoadingScreenExtraError(
            GetText(TextPlaceExceptionsMenu.menu_InternetConnectionErrorTitle),
            GetText(TextPlaceExceptionsMenu.message_InternetConnectionError));
    }
}
