namespace Craterfall.Game;

public sealed partial class CameraManager : BattleComponent;
