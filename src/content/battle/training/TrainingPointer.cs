namespace Craterfall.Content;

/// <summary>Nods at a button from its left: both the buttons that it shows are at the screen's right edge.</summary>
static class TrainingPointer
{
    const string Arrow = "Arrow";

    static readonly Clip Nod = new(0.9f, loops: true) { Track.X(Arrow, (0, -150), (0.5f, -112), (1, -150)) };

    public static Node Create() => new Node("TutorialHelp").Playing(Nod).With(new Sprite(Art.Get("training/pointer"), Arrow));
}
