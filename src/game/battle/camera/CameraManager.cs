namespace Craterfall.Game;

/// <summary>Keeps the camera on what matters, and its view inside the world.</summary>
public sealed partial class CameraManager : BattleComponent
{
    float CamMovementSpeed;

    public required CameraPan WorldScrollRect { get; init; }
    public required Clip CamShakeAnim { get; init; }
    public required IReadOnlyList<Color> MapBGColors { get; init; }
    public required float CamStandartMovementSpeed { get; init; }
    public required float CamMovementMinSpeed { get; init; }

    public Node? BordersZone { get; private set; }

    /// <summary>The middles of the world's top, bottom, left and right edges.</summary>
    public IReadOnlyList<Node> AccurateBorders { get; private set; } = [];

    /// <summary>The point that the scope, the minigun, the teleport and the poison aim at.</summary>
    public Node WorldPoint { get; set; } = new();

    public bool lookAt { get; set; }
    public Vector2 lookPos { get; set; }

    public static void LookAt2D(Node transform, Vector2 worldPosition) => transform.PointAt(worldPosition);

    public void InitCameraManager()
    {
        MaxDistance = ORVManager.CurrentMapType == ORVManager.MapType.Tunnels ? TunnelsMaxDistance : Camera.HalfHeight;
        Camera.Background = MapBGColors[(int)ORVManager.CurrentMapType];
        if (m_ContentRectTransform is { } world)
        {
            Vector2[] sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
            AccurateBorders = [.. sides.Select((side, i) => new Node($"border{i}") { LocalPosition = side * world.Size / 2 })];
            BordersZone = world.AddChild(new Node("bordersZone") { Children = AccurateBorders });
        }

        // The camera opens as the scene has it; the zoom slider takes over once the opening intro has played.
        SetDefaultCamMoveSpeed();
        MeasureView();
    }

    public void CamLookAtPos(Vector2 pos, bool state) => (lookAt, lookPos) = (state, state ? pos : Vector2.Zero);

    /// <summary>Lets the player drag the world about, or not.</summary>
    public void TurnUIActive(bool state) => WorldScrollRect.Interactable = state;

    public void CamShake() => Camera.Lens.Play(CamShakeAnim);

    public void SetCamMoveSpeed(float moveSpeed) => CamMovementSpeed = MathF.Max(moveSpeed, CamMovementMinSpeed);

    public void SetDefaultCamMoveSpeed() => CamMovementSpeed = CamStandartMovementSpeed;

    public void DestroyWorldPoint() => WorldPoint.Destroy();

    /// <summary>The world point under a touch; under the first if that one has gone; null when there is none.</summary>
    public Vector2? PointOfTouch(int index) =>
        (Input.Touches.ElementAtOrDefault(index) ?? Input.Touches.ElementAtOrDefault(0)) is { } touch
            ? Camera.ScreenToWorld(touch.Position)
            : null;

    protected override void OnFrame()
    {
        if (DistanceingCamera)
            StepZoom();
        if (lookAt)
            CamMove(lookPos);
        if (Snipeing)
            StepSniperView();
    }
}
