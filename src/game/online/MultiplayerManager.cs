namespace Craterfall.Game;

public sealed partial class MultiplayerManager : BattleComponent;
