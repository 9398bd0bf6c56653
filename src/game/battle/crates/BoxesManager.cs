namespace Craterfall.Game;

public sealed partial class BoxesManager : BattleComponent;
