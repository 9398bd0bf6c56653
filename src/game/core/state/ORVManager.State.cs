namespace Craterfall.Game;

public static partial class ORVManager
{
    public static bool TEST_MODE => Engine.Current.Host.TestMode;

    public static ref string Username => ref Values.Username;

    /// <summary>The player is signed in and the saved game is loaded, or an online match has begun.</summary>
    public static ref bool Multiplayer => ref Values.Multiplayer;

    /// <summary>When the sign-in began; a save's played time counts from here.</summary>
    public static ref DateTime StartDateTime => ref Values.StartDateTime;

    public static ref ISavedGameClient? SavedGameClient => ref Values.SavedGameClient;

    public static ref int CurrentLevelNumber => ref Values.CurrentLevelNumber;
    public static ref int ExperienceToTheNewLevel => ref Values.ExperienceToTheNewLevel;
    public static ref int CurrentExperience => ref Values.CurrentExperience;

    /// <summary>Null until the saved game is first loaded or cleared.</summary>
    public static ref string?[]? StickmansNames => ref Values.StickmansNames;

    // The saved-game record: the three parts of each entry, by its index.
    public static ref List<string> PropertyNames => ref Values.PropertyNames;
    public static ref List<string> PropertyValue => ref Values.PropertyValue;
    public static ref List<string> PropertyAddicionalValue => ref Values.PropertyAddicionalValue;

    public static ref float MusicVolume => ref Values.MusicVolume;
    public static ref float SoundVolume => ref Values.SoundVolume;

    // The current or next match.
    public static ref PlayType CurrentPlayType => ref Values.CurrentPlayType;
    public static ref OnlinePlayType CurrentOnlinePlayType => ref Values.CurrentOnlinePlayType;
    public static ref MapType CurrentMapType => ref Values.CurrentMapType;
    public static ref MapDownZoneType CurrentMapDownZoneType => ref Values.CurrentMapDownZoneType;
    public static ref bool AIEnabled => ref Values.AIEnabled;

    /// <summary>Multiplies frame time in whatever moves by the frame.</summary>
    public static ref float GameSpeed => ref Values.GameSpeed;

    // What a match hands back. It waits here until the menu has signed in and applied it.
    public static ref bool ShowConnectionError => ref Values.ShowConnectionError;
    public static ref bool TutorialComplete => ref Values.TutorialComplete;
    public static ref int StickmansAccidentsCount => ref Values.StickmansAccidentsCount;
    public static ref int StickmansTotalDeathsCount => ref Values.StickmansTotalDeathsCount;
    public static ref int PlusCoinsCount => ref Values.PlusCoinsCount;
    public static ref int PlusGemsCount => ref Values.PlusGemsCount;
    public static ref int PlusExperianceCount => ref Values.PlusExperianceCount;

    /// <summary>The outcome of the last online match: 1 won, -1 lost, 0 none.</summary>
    public static ref int MatchPlayedState => ref Values.MatchPlayedState;

    static State Values => Engine.Current.Statics<State>();

    sealed class State
    {
        public string Username = "username";
        public bool Multiplayer;
        public DateTime StartDateTime;
        public ISavedGameClient? SavedGameClient;
        public int CurrentLevelNumber = 1;
        public int ExperienceToTheNewLevel = 500;
        public int CurrentExperience;
        public string?[]? StickmansNames;
        public List<string> PropertyNames = [];
        public List<string> PropertyValue = [];
        public List<string> PropertyAddicionalValue = [];
        public float MusicVolume = FullMusicVolume;
        public float SoundVolume = FullSoundVolume;
        public PlayType CurrentPlayType;
        public OnlinePlayType CurrentOnlinePlayType;
        public MapType CurrentMapType;
        public MapDownZoneType CurrentMapDownZoneType;
        public bool AIEnabled = true;
        public float GameSpeed = NormalGameSpeed;
        public bool ShowConnectionError;
        public bool TutorialComplete;
        public int StickmansAccidentsCount;
        public int StickmansTotalDeathsCount;
        public int PlusCoinsCount;
        public int PlusGemsCount;
        public int PlusExperianceCount;
        public int MatchPlayedState;
    }
}
