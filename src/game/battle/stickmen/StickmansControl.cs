namespace Craterfall.Game;

public sealed partial class StickmansControl : BattleComponent;
