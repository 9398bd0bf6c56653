namespace Craterfall.Game;

public sealed partial class AmmunitionPool : BattleComponent;
