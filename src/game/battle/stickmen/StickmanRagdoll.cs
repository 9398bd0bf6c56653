namespace Craterfall.Game;

public sealed partial class StickmanRagdoll : BattleComponent;
