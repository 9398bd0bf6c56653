/*
 * Plays a match without a window and saves a picture at each stage, once for each language, with
 * the languages handled in parallel. One local match is clicked through from the settings to the
 * question on leaving; a second, short one is run to its result; last comes an online search. The
 * pictures within a match depend on the clicks and waits before them, so a new step shifts what
 * later ones show.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tools;

/// <summary>The screens of a match, from its settings to its result.</summary>
static class MatchScreens
{
    public static void Write(Gallery gallery) => Parallel.ForEach(Gallery.Languages, language =>
    {
        WriteOpening(gallery, language);
        WriteEnding(gallery, language);
        using var searching = Play.Open(PlayType.OnlineMatch, Player.NewHost(language: language) with { Relay = Unanswered });
        searching.Game.TransitionGO.Active = false;
        gallery.Save(searching.Player, $"search-{language}");
    });

    /// <summary>
    /// A loopback port with no relay of ours behind it, so the search finds no opponent while its
    /// picture is taken.
    /// </summary>
    static System.Net.DnsEndPoint Unanswered => new("127.0.0.1", 1);

    static void WriteOpening(Gallery gallery, string language)
    {
        using var match = Play.Open(PlayType.LocalMatch, Player.NewHost(language: language));
        var player = match.Player;
        var shoot = Shooter(gallery, player, language);
        shoot("settings", 1);
        player.Click("AddBot");
        player.Click($"{MapType.Sunrise}");
        shoot("settings-computer", 0.3f);
        player.Click("StartMatch");
        shoot("intro", 1);
        shoot("intro-first", 1.7f);
        shoot("new-turn", 1.6f);
        match.StartTurn();
        shoot("turn", 1);
        player.Click("Pause");
        shoot("pause", 0.5f);
        player.Click("LeaveMatch");
        shoot("pause-question", 0.5f);
    }

    static void WriteEnding(Gallery gallery, string language)
    {
        using var match = Play.Local(MapType.Wasteland, matchSeconds: 15, host: Player.NewHost(language: language));
        var shoot = Shooter(gallery, match.Player, language);
        // Sudden death is reached by playing the clock out, hence the match of only 15 seconds.
        match.Player.WaitUntil(() => match.Game.suddenDeath);
        shoot("sudden-death", 1);
        match.Game.EndGameWithGameResult(GameManager.TurnOfTeam.A, "");
        match.RunUntilResults();
        shoot("result", 1);
    }

    /// <summary>
    /// The wait comes before the picture, so each delay counts from the previous step.
    /// </summary>
    static Action<string, float> Shooter(Gallery gallery, Player player, string language) => (name, afterSeconds) =>
    {
        player.Wait(afterSeconds);
        gallery.Save(player, $"{name}-{language}");
    };
}
