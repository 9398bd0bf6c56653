namespace Craterfall.Game;

public sealed partial class TutorialManager : BattleComponent;
