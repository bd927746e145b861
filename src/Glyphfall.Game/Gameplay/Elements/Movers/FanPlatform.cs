namespace Glyphfall.Game.Gameplay;

/// <summary>
/// Eases every body in its trigger zone towards the velocity of the air, which flows from the max point to the min
/// point and slows on the way.
/// </summary>
public sealed class FanPlatform(Transform minVelocityPoint, Transform maxVelocityPoint)
    : BaseInteractable, ITriggerListener
{
    [Inject] private readonly LevelFlowController _levelFlowController = null!;

    /// <summary>Holds a body once for each of its colliders that is in the zone.</summary>
    private readonly List<Body> _currentRigidbodyList = [];

    public event Action? Started;

    public float FanMinVelocity { get; init; }

    public float FanMaxVelocity { get; init; }

    public float LerpForceSpeed { get; init; } = 10;

    /// <summary>It works from the game part on, or it would blow a hanging letter about during typing.</summary>
    public bool IsWorked { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body)
        {
            _currentRigidbodyList.Add(body);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Body is { } body)
        {
            _currentRigidbodyList.Remove(body);
        }
    }

    protected override void OnEnable() => _levelFlowController.GamePartStarted += LevelFlowController_GamePartStarted;

    protected override void OnFixedStep()
    {
        if (!IsWorked)
        {
            return;
        }

        _currentRigidbodyList.RemoveAll(static body => body.IsDestroyed);
        foreach (var body in _currentRigidbodyList)
        {
            // Nothing would ever stop a kinematic body again: a letter would be blown out of the cannon that holds it.
            if (body is { Type: BodyType.Dynamic, World: { } world })
            {
                var share = Math.Clamp(LerpForceSpeed * Time.FixedStep, 0, 1);
                body.Velocity = Vector2.Lerp(body.Velocity, AirVelocityAt(body.Position, world), share);
            }
        }
    }

    protected override void OnDisable()
    {
        _levelFlowController.GamePartStarted -= LevelFlowController_GamePartStarted;
        IsWorked = false;
        _currentRigidbodyList.Clear();
    }

    protected override void OnInteractWithLetterStart(GameLetterElement letterElement, Contact contact)
    {
    }

    protected override void OnInteractWithLetterEnd(GameLetterElement letterElement, Contact contact)
    {
    }

    private Vector2 AirVelocityAt(Vector2 position, PhysicsWorld world)
    {
        var flow = world.PoseOf(minVelocityPoint).Position - world.PoseOf(maxVelocityPoint).Position;
        var height = world.PoseOf(Transform).ToLocal(position).Y;
        var slowing = flow == Vector2.Zero ? 0 : Math.Min(height * height / flow.LengthSquared(), 1);
        return flow.Direction() * float.Lerp(FanMaxVelocity, FanMinVelocity, slowing);
    }

    private void LevelFlowController_GamePartStarted()
    {
        IsWorked = true;
        Started?.Invoke();
    }
}
