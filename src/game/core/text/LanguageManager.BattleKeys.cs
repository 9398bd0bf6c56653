namespace Craterfall.Game;

// A key's place in its enum gives its id in the text tables, so new keys go at the end.
public sealed partial class LanguageManager
{
    /// <summary>Fixed labels of the battle. Each value is its id.</summary>
    public enum TextPlaceGame
    {
        localSettings_LocalMatch = 20000,
        localSettings_MatchSettings,
        localSettings_Map,
        localSettings_SunriseMapCAPS,
        localSettings_TunnelsMapCAPS,
        localSettings_WastelandMapCAPS,
        localSettings_PeakMapCAPS,
        localSettings_RandomMapCAPS,
        localSettings_StickmansCount,
        localSettings_TimeGlobal,
        localSettings_TimeLocal,
        localSettings_Start,
        localSettings_WarningLowReward,
        gameTurn_QueueFor,
        pausePanel_pause,
        gameresult_earned,
        currency_coins,
        currency_gems,
        currency_exp,
        gameresult_getReward,
        localSettings_You,
        localSettings_Enemy,
        localSettings_AddBot,
    }

    /// <summary>Texts that the battle puts together. Ids run down from -20000.</summary>
    public enum TextPlaceExceptionsGame
    {
        mapName_Sunrise,
        mapName_Tunnels,
        mapName_Wasteland,
        mapName_Peak,
        mapName_Random,
        startgame_FirstTurnBy,
        player,
        enemy,
        gameresult_redTeamWon,
        gameresult_blueTeamWom,
        gameresult_victory,
        gameresult_defeat,
        gamestate_SuddenDeath,
        heal,
        toTheMenu,
        warningExitOnlineGame,
        warningExitNonOnlineGame,
        gameresult_disconnected,
        gameresult_trainingComplete,
        gameresult_trainingFail,
        gameresult_enemydisconnected,
        searching_for_players,
        mapName_Test,
        localSettings_botNames,
    }

    /// <summary>Speakers and lines of the training match. Ids run up from 25000.</summary>
    public enum TextTrainingAndStory
    {
        training_stickman_lamberjack,
        training_stickman_bubble,
        training_commander,
        training_enemySignal,
        training_welcomeState1,
        training_welcomeState2,
        training_instruction1,
        training_instruction2,
        training_instruction3,
        training_weaponChoosed1,
        training_weaponChoosed2,
        training_instruction4,
        training_instruction5,
        training_instruction6,
        training_instruction7,
        training_boxAppear,
        training_boxAppear2,
        training_boxAppear3,
        training_enemyAppear,
        training_enemyAppear2,
        training_enemyTurn,
        training_instruction8,
        training_enemyTurn2_phrase1,
        training_enemyTurn2_phrase2,
        training_instruction9,
        training_instruction10,
        training_instruction11,
        training_win,
        training_teleporter_P1,
        training_teleporter_P2,
    }
}
