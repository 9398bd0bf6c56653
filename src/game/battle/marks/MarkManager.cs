namespace Craterfall.Game;

public sealed partial class MarkManager : BattleComponent;
