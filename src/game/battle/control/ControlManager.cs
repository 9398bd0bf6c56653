namespace Craterfall.Game;

public sealed partial class ControlManager : BattleComponent;
