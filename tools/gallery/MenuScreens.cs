namespace Craterfall.Tools;

static class MenuScreens
{
    public static void Write(Gallery gallery)
    {
        foreach (var language in Gallery.Languages)
        {
            using var player = new Player(Player.NewHost(language: language));
            player.Wait(3);
            gallery.Save(player, $"main-{language}");
        }
    }
}
