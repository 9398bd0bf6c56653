namespace Craterfall.Game;

public sealed partial class ExplosiveManager : BattleComponent;
