namespace Craterfall.Content;

static class GameScene
{
    public static SceneLayout Create() => new(new Node(), new Camera());
}
