namespace Craterfall.Game;

public sealed partial class AI : BattleComponent;
