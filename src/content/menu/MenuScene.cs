namespace Craterfall.Content;

static class MenuScene
{
    public static SceneLayout Create()
    {
        var play = Ui.MainButton(460, 140, out var caption, Key.Enter).Named("Play").At(470, -134);
        caption.Text = "PLAY";
        play.Clicked += () => Engine.Current.LoadScene("Game");

        var camera = new Camera();
        camera.Overlay.With(
            MenuBackdrop.Create(),
            Ui.OutlinedText(110, text: CraterfallGame.Title).At(0, 170),
            Ui.RoundButton("ui/gear", 64).At(736, 387),
            play);
        return new SceneLayout(new Node(), camera);
    }
}
