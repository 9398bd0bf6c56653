namespace Craterfall.Game;

public sealed partial class WeaponScript : BattleComponent;
