/*
 * Walks one local match per language through the skill tree, each picture starting from the state
 * the last one left.
 */
namespace Craterfall.Tools;

/// <summary>The skill tree in a match: the choice of a branch, a purchase under way, and info mode.</summary>
static class SkillScreens
{
    public static void Write(Gallery gallery) => Parallel.ForEach(Gallery.Languages, language =>
    {
        using var match = Play.Local(ORVManager.MapType.Sunrise, host: Player.NewHost(language: language));
        var (player, skills) = (match.Player, match.Game.SkillTreeManager);
        void Shoot(string name)
        {
            player.Wait(0.6f);
            gallery.Save(player, $"{name}-{language}");
        }

        // The points go to the side whose turn it is, which is the one that buys below.
        skills.PlusDP(200, match.NowTurn);
        player.Click(skills.ButOpenSkillTree);
        Shoot("branches");
        match.Buy(SkillTreeManager.SkillTreeMode.ModeDestroyer, 0, 1, 4);
        // The press is held for the picture's 0.6 seconds, short of the 1.3 that Buy allows for a
        // purchase, so the ability is caught partly filled.
        player.Press(skills.SkillTreeAbilitys[2]);
        Shoot("buying");
        player.Release();
        player.Click(skills.ButSetInfoMode);
        Shoot("info-mode");
        player.Click(skills.SkillTreeAbilitys[Ability.Ultimate]);
        Shoot("ability");
    });
}
