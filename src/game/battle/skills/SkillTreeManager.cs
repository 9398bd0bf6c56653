namespace Craterfall.Game;

public sealed partial class SkillTreeManager : BattleComponent;
