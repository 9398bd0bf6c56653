/*
 * Signs the player in and brings the saved game into the lists of ORVManager. StartLogin leads
 * through CheckLogin, LoadData, OpenSavedGame and Read to ReadGameData, partly by way of
 * completion callbacks, and the sign-in ends in LoginCompleted or LoginError. An empty game goes
 * to StartAccount, which commits a new record and loads it from the start; one that cannot be
 * decoded is set aside, and Read runs again on an older copy. The sign-in's callbacks check
 * IsDestroyed, since the menu may be gone when an answer arrives.
 */
using System.Text;
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <summary>The menu's side of the game services: it signs in, and loads and commits the saved game.</summary>
public sealed partial class ServicesMenuManager : MenuComponent
{
    /// <summary>
    /// Held through Engine.Current and not in a field, so the flag belongs to the running engine
    /// rather than to one component; StartLogin uses it to activate the services once.
    /// </summary>
    public static bool MenuMultiplayerInited
    {
        get => Engine.Current.Statics<State>().Inited;
        set => Engine.Current.Statics<State>().Inited = value;
    }

    /// <summary>This sign-in has fallen back to an older copy of the saved game, and the player is yet to be told.</summary>
    bool restored;

    public SavedGameMetadata? SavedGameMetadata { get; private set; }

    IGameServices Services => Engine.Host.GameServices;

    public static byte[] CreateGameData() => Encoding.Default.GetBytes(SavedRecord.NewAccount);

    public static string GetDataFromORV() => SavedRecord.Encode();

    /// <summary>
    /// The position must already exist in all three lists, and nothing is saved here.
    /// </summary>
    public static void ReplaceDataAtPosition(int position, string name, string value, string additionalValue)
    {
        ORVManager.PropertyNames[position] = name;
        ORVManager.PropertyValue[position] = value;
        ORVManager.PropertyAddicionalValue[position] = additionalValue;
    }

    /// <summary>
    /// Before OpenSavedGame has set a client, nothing is requested and done is not called.
    /// </summary>
    public static void GetSavedGames(Action<RequestStatus, IReadOnlyList<SavedGameMetadata>?> done) =>
        ORVManager.SavedGameClient?.List(done);

    public void StartLogin()
    {
        if (!MenuMultiplayerInited)
        {
            MenuMultiplayerInited = true;
            Services.Activate();
        }

        ORVManager.StartDateTime = Engine.Host.Now;
        CheckLogin();
    }

    public void CheckLogin()
    {
        if (!ORVManager.CheckInternetConnection())
        {
            MenuManager.LoginError(GetText(TextPlaceExceptionsMenu.message_InternetConnectionError));
            return;
        }

        Services.Authenticate((signedIn, message) =>
        {
            if (IsDestroyed)
                return;

            ORVManager.Multiplayer = signedIn;
            if (signedIn)
                LoadData(ORVManager.DEFAULT_SAVE_NAME);
            else
                MenuManager.LoginError($"{GetText(TextPlaceExceptionsMenu.Error)} {message}");
        });
    }

    public void LoadData(string filename)
    {
        // Catches what is thrown while the request is being made; a failure reported as a status
        // is dealt with by LoginStep.
        try
        {
            OpenSavedGame(filename, LoginStep<SavedGameMetadata>(Read));
        }
        catch (Exception fault)
        {
            Log.Write($"{fault}");
            MenuManager.LoginError(GetText(TextPlaceExceptionsMenu.message_ErrorReEnter));
        }
    }

    public void OpenSavedGame(string filename, Action<RequestStatus, SavedGameMetadata?> done)
    {
        ORVManager.SavedGameClient = Services.SavedGames;
        ORVManager.SavedGameClient.Open(filename, done);
    }

    public void ReadGameData(string? message)
    {
        ORVManager.ClearORVManagerData();
        if (string.IsNullOrEmpty(message))
        {
            MenuManager.LoginError(GetText(TextPlaceExceptionsMenu.message_ErrorReEnter));
            return;
        }

        if (!SavedRecord.Decode(message))
        {
            SetAsideAndReadOlder();
            return;
        }

        // Needs entries that Decode has already checked, and comes before LoginCompleted so that
        // the menu starts from values within the limits.
        SavedRecord.KeepWithinLimits();
        MenuManager.LoginCompleted(Services.UserName);
        if (restored && ORVManager.Multiplayer)
            MenuManager.ShowOlderSaveLoaded();
        restored = false;
    }

    void Read(SavedGameMetadata game)
    {
        if (game.Damaged)
        {
            MenuManager.LoginError(GetText(TextPlaceExceptionsMenu.message_DataCorrupted));
            return;
        }

        SavedGameMetadata = game;
        // Stays true once a copy in this sign-in was marked as restored, until ReadGameData
        // succeeds and clears it.
        restored |= game.Restored;
        Services.SavedGames.Read(game, LoginStep<byte[]>(bytes =>
        {
            if (bytes.Length > 0)
                ReadGameData(Encoding.Default.GetString(bytes));
            else
                StartAccount();
        }));
    }

    /// <summary>A copy that is whole but makes no sense is as damaged as any: the one before it may still be good.</summary>
    void SetAsideAndReadOlder()
    {
        if (SavedGameMetadata is not { } opened)
        {
            MenuManager.LoginError(GetText(TextPlaceExceptionsMenu.message_DataCorrupted));
            return;
        }

        // Each rejected copy leads to an older one, through Read and ReadGameData again, until one
        // decodes or older is null and none is left.
        Services.SavedGames.SetAside(opened, (status, older) =>
        {
            if (IsDestroyed)
                return;

            if (status != RequestStatus.Success)
                MenuManager.LoginError($"{GetText(TextPlaceExceptionsMenu.message_ErrorReEnter)} {status}");
            else if (older is null)
                MenuManager.LoginError(GetText(TextPlaceExceptionsMenu.message_DataCorrupted));
            else
                Read(older);
        });
    }

    void StartAccount()
    {
        MenuManager.FirstLaunch = true;
        MenuManager.NonActiveTimeManager.FirstLoad();
        MenuManager.NonActiveTimeManager.CheckDateTimeShop();
        MenuManager.ShowDebugText(show: true, "Performing initial loading...");
        // WriteData calls back only with metadata and a client, and both are set by now: Read
        // stored the one and OpenSavedGame the other.
        WriteData(SavedGameMetadata, CreateGameData(), LoginStep<SavedGameMetadata>(_ => LoadData(ORVManager.DEFAULT_SAVE_NAME)));
    }

    /// <summary>A completion that carries the sign-in on after a success, and otherwise ends it on the error screen.</summary>
    Action<RequestStatus, T?> LoginStep<T>(Action<T> next) where T : class => (status, result) =>
    {
        if (IsDestroyed)
            return;

        // A success without a result also ends on the error screen, so next never receives null.
        if (status == RequestStatus.Success && result is not null)
            next(result);
        else
            MenuManager.LoginError($"{GetText(TextPlaceExceptionsMenu.message_ErrorReEnter)} {status}");
    };

    sealed class State
    {
        public bool Inited { get; set; }
    }
}
