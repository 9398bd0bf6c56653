namespace Craterfall.Game;

/// <summary>Sits on an ability's button, and starts the hold that buys it.</summary>
public sealed class SkillTreeToHold : Component
{
    public required int ID { get; init; }
    public required SkillTreeManager SkillTreeManager { get; init; }

    protected override void OnCreate()
    {
        var button = (Control)Node;
        button.Pressed += OnPointerDown;
    }

    void OnPointerDown()
    {
        SkillTreeManager.CheckWhatToDoUpgButton(ID);
        SkillTreeManager.SetHolding(Camera.ScreenToWorld(Input.Touches is [.., var newest] ? newest.Position : Input.Pointer));
    }
}
