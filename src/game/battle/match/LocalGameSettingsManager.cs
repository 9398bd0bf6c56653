namespace Craterfall.Game;

public sealed partial class LocalGameSettingsManager : BattleComponent;
