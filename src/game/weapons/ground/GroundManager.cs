namespace Craterfall.Game;

public sealed partial class GroundManager : BattleComponent;
