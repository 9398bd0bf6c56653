/*
 * Gathers the choices for a match and hands them to GameManager. InitLGSManager wires the buttons
 * and sets the opening state: a random map and a second player on this device. After that,
 * SwitchMapAt changes the map and SetController the opponent; the two meet in SetMapsBlock, since
 * some maps are closed to the computer. StartMatch copies out the team sizes and clocks, settles
 * the map, and starts the local or online game.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

/// <summary>The panel on which a local match is set up: its map, its opponent, its teams and its clocks.</summary>
public sealed partial class LocalGameSettingsManager : BattleComponent
{
    /// <summary>
    /// The index after the last real map in MapNames, MapsColors and ButChangeMap. SwitchMapAt does
    /// not cast it to a MapType.
    /// </summary>
    public const int RandomMap = 5;

    /// <summary>
    /// Indexed by the number of a MapType, so the order here has to follow that enum.
    /// </summary>
    static readonly TextPlaceExceptionsGame[] MapNames =
    [
        TextPlaceExceptionsGame.mapName_Sunrise,
        TextPlaceExceptionsGame.mapName_Tunnels,
        TextPlaceExceptionsGame.mapName_Wasteland,
        TextPlaceExceptionsGame.mapName_Peak,
        TextPlaceExceptionsGame.mapName_Test,
        TextPlaceExceptionsGame.mapName_Random,
    ];

    /// <summary>The computer opponent cannot find its way on these.</summary>
    public static readonly IReadOnlyList<int> MapsForPeople = [(int)MapType.Mountains, (int)MapType.TestWorld];

    public required Node LGSPanel { get; init; }
    public required Button ButGoStart { get; init; }
    public required Button ButGoBack { get; init; }

    /// <summary>One for each map, and the last for a random one.</summary>
    public required IReadOnlyList<Button> ButChangeMap { get; init; }

    public required IReadOnlyList<Color> MapsColors { get; init; }
    public required IReadOnlyList<Node> MapBlockGO { get; init; }
    public required Graphic CurrentMapImg { get; init; }
    public required Label CurrentMapName { get; init; }

    public int choosedMapId { get; private set; } = (int)MapType.TestWorld;

    public void InitLGSManager()
    {
        if (!Multiplayer)
            SetOfflineMode();
        Player1Img.Picture = GameManager.AvatarOf(opponent: false);
        SimpleSlider.InitSlider();

        // Every call adds these handlers again, so a second call would make one click act twice.
        ButGoStart.Clicked += StartMatch;
        ButAddController.Clicked += () => SetController(true);
        ButDeleteController.Clicked += () => SetController(false);
        ButCheckForInvites.Clicked += CheckForInvites;
        ButGoBack.Clicked += ReturnToTheMenu;
        foreach (var (mapID, button) in ButChangeMap.Index())
            button.Clicked += () => SwitchMapAt(mapID);

        SwitchMapAt(RandomMap);
        // Also sets AIEnabled and the turn time, so that the static state agrees with what the
        // panel first shows.
        SetController(false);
        Player1Name.Text = Username;
    }

    public void SetPanel(bool state) => LGSPanel.Active = state;

    public void ReturnToTheMenu() => GameManager.LoadMenu();

    public void SwitchMapAt(int mapID)
    {
        choosedMapId = mapID;
        // A random choice leaves CurrentMapType as it was until StartMatch draws a map.
        if (mapID != RandomMap)
            CurrentMapType = (MapType)mapID;
        CurrentMapImg.Color = MapsColors[mapID];
        CurrentMapName.Text = LanguageStaticManager.GetText(MapNames[mapID]);
    }

    public void SetMapsBlock(bool state)
    {
        foreach (var block in MapBlockGO)
            block.Active = state;
        foreach (var mapID in MapsForPeople)
            ButChangeMap[mapID].Interactable = !state;
        // With the computer seated, the chosen map's button may just have been disabled, so the
        // choice falls back to random.
        if (MapsForPeople.Contains(choosedMapId))
            SwitchMapAt(RandomMap);
    }

    public void StartMatch()
    {
        SetPanel(false);
        GameManager.SetTeamSizes(StCount, StCount);
        GameManager.LocalTimeStarter = timeInSecLocal;
        (GameManager.GlobaltimeMin, GameManager.GlobaltimeSec) = (TimeInMinGlobal, timeInSecGlobal);
        // The draw has to come before the game is set up, because GameManager.InitMap picks its
        // template by CurrentMapType.
        if (choosedMapId == RandomMap)
            _ = AIEnabled ? RandomizeNonBlocksMap() : RandomizeMap();

        if (GameManager.IsOnline)
            GameManager.InitOnlineGame();
        else
            GameManager.InitLocalGame();
    }
}
