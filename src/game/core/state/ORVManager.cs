using System.Net;
using System.Net.Sockets;

namespace Craterfall.Game;

/// <summary>What the menu and the battle share for as long as the game runs.</summary>
public static partial class ORVManager
{
    public const string DEFAULT_SAVE_NAME = "ORVdata";
    public const int MAX_COINS_GEMS = 99999;
    public const int MIN_COINS_GEMS = -9999;
    public const int MAX_LEVEL_COUNT = 99;

    public const int NamedStickmans = 6;
    public const float NormalGameSpeed = 60;
    public const float FullSoundVolume = 1;
    public const float FullMusicVolume = 0.5f;

    static readonly TimeSpan LookUpPatience = TimeSpan.FromSeconds(3);

    // The values of these enums travel in peer messages and index the content's tables.
    public enum PlayType
    {
        LocalMatch,
        OnlineMatch,
        TutorialMatch,
    }

    public enum OnlinePlayType
    {
        QuickGame,
        InvitationGame,
    }

    public enum MapType
    {
        Sunrise,
        Tunnels,
        Wasteland,
        Mountains,
        TestWorld,
    }

    public enum MapDownZoneType
    {
        Water,
        Clouds,
    }

    /// <summary>The gate of every peer message.</summary>
    public static bool CheckIfModeIsMultiplayer() => CurrentPlayType == PlayType.OnlineMatch && Multiplayer;

    public static void ClearORVManagerData()
    {
        PropertyNames.Clear();
        PropertyValue.Clear();
        PropertyAddicionalValue.Clear();
        StickmansNames = new string?[NamedStickmans];
    }

    /// <summary>Draws one of the maps that the computer opponent plays on.</summary>
    public static int RandomizeNonBlocksMap() => DrawMapBefore(MapType.Mountains);

    /// <summary>Draws any map but the test range.</summary>
    public static int RandomizeMap() => DrawMapBefore(MapType.TestWorld);

    /// <summary>Looks up the host of the game's services, blocking the caller meanwhile.</summary>
    public static bool CheckInternetConnection()
    {
        try
        {
            Dns.GetHostAddressesAsync(Engine.Current.Host.ServicesHost).WaitAsync(LookUpPatience).GetAwaiter().GetResult();
            return true;
        }
        catch (Exception fault) when (fault is SocketException or ArgumentException or TimeoutException)
        {
            return false;
        }
    }

    /// <summary>Cuts a text into pieces of one width. A leftover means that a saved field is damaged, and throws.</summary>
    public static string[] SplitBySimbNumber(string tosplit, int num) => tosplit.Length % num == 0
        ? [.. tosplit.Chunk(num).Select(piece => new string(piece))]
        : throw new FormatException($"\"{tosplit}\" is not made of pieces of {num} characters.");

    /// <summary>Keeps empty pieces. Null unless the separator is a single character.</summary>
    public static string[]? SplitBySimbol(string tosplit, string simbol) =>
        simbol is [var separator] ? tosplit.Split(separator) : null;

    public static void SwitchSoundsSettings() => SoundVolume = SoundVolume <= 0 ? FullSoundVolume : 0;

    public static void SwitchMusicSettings() => MusicVolume = MusicVolume <= 0 ? FullMusicVolume : 0;

    static int DrawMapBefore(MapType firstExcluded)
    {
        CurrentMapType = (MapType)Engine.Current.Dice.Range(0, (int)firstExcluded);
        return (int)CurrentMapType;
    }
}
