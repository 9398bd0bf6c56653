namespace Craterfall.Game;

/// <summary>Keeps the camera on what matters, and its view inside the world.</summary>
public sealed partial class CameraManager : BattleComponent
{
    /// <summary>The share of its speed that the camera keeps from frame to frame once nothing leads it.</summary>
    const float Coasting = 0.86f;

    /// <summary>In units a frame, each frame: the camera gathers speed toward a far point, instead of leaping at it.</summary>
    const float Acceleration = 7;

    /// <summary>A trip is over when its steps have become this short.</summary>
    const float ArrivalSpeed = 4;

    float CamMovementSpeed;
    Vector2 led, drift;
    Vector2? destination;

    public required CameraPan WorldScrollRect { get; init; }
    public required Clip CamShakeAnim { get; init; }
    public required IReadOnlyList<Color> MapBGColors { get; init; }
    public required float CamStandartMovementSpeed { get; init; }
    public required float CamMovementMinSpeed { get; init; }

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
        if (WorldScrollRect.Content is { } world)
        {
            Vector2[] sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
            AccurateBorders = [.. sides.Select((side, i) => new Node($"border{i}") { LocalPosition = side * world.Size / 2 })];
            world.AddChild(new Node("bordersZone") { Children = AccurateBorders });
        }
        ChangeDistanceByCount(1);
    }

    /// <summary>One easing step toward a world point. Whoever is being followed calls this every frame.</summary>
    public void CamMove(Vector2 spos)
    {
        WorldScrollRect.StopMovement();
        var step = Camera.Position.Toward(spos, CamMovementSpeed * Time.FrameTime) - Camera.Position;
        led += MoveTo(Camera.Position + step.Normalized * MathF.Min(step.Length(), drift.Length() + Acceleration));
    }

    public void CamLookAtPos(Vector2 pos, bool state) => (lookAt, lookPos) = (state, state ? pos : Vector2.Zero);

    /// <summary>Finishes the trip to a point, unless a finger comes down or something else takes the lead.</summary>
    public void TravelTo(Vector2 pos) => destination = pos;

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

    // When a rocket bursts, the camera that chased it slows down instead of stopping dead.
    protected override void OnLateFrame()
    {
        Travel();
        if (led != Vector2.Zero)
            drift = led;
        else if (Snipeing || Input.Touches.Count > 0 || drift.LengthSquared() < 0.01f)
            drift = Vector2.Zero;
        else
            drift = MoveTo(Camera.Position + drift * Coasting);
        led = Vector2.Zero;
    }

    void Travel()
    {
        if (destination is not { } goal)
            return;

        var interrupted = led != Vector2.Zero || Snipeing || Input.Touches.Any(touch => !touch.Ended);
        if (!interrupted)
            CamMove(goal);
        if (interrupted || led.Length() < ArrivalSpeed)
            destination = null;
    }

    /// <summary>Goes as far as the world's edges allow, and returns the step made.</summary>
    Vector2 MoveTo(Vector2 position)
    {
        var from = Camera.Position;
        Camera.Position = position;
        WorldScrollRect.KeepInside();
        return Camera.Position - from;
    }
}
