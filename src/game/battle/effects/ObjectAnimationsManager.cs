namespace Craterfall.Game;

public sealed partial class ObjectAnimationsManager : BattleComponent;
