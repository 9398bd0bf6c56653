namespace Craterfall.Content;

/// <summary>Keeps a widget's looks in step with the match, where the rules have no reason to know of them.</summary>
sealed class Mirror(Action<GameManager> reflect) : BattleComponent
{
    protected override void OnLateFrame() => reflect(GameManager);
}
