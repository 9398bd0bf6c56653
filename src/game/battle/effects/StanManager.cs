namespace Craterfall.Game;

public sealed partial class StanManager : BattleComponent;
