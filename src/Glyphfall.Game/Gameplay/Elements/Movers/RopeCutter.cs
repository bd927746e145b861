namespace Glyphfall.Game.Gameplay;

/// <summary>Lets a straight swipe across the rope cut it, once, at any time while the sublevel runs.</summary>
public sealed class RopeCutter(Rope rope, RopeJoint joint, GameLetterElement connectedLetterElement) : Component
{
    [Inject] private readonly LevelLoader _levelLoader = null!;
    [Inject] private readonly GameCamera _gameCamera = null!;

    /// <summary>None until a finger goes down, so one held through the slide cuts nothing as it lifts.</summary>
    private Vector2? _startScreenPosition;

    private bool _isListening;

    public event Action? Cut;

    public Vector2 StartPushForce { get; init; }

    public float LinearDrag { get; init; } = 1;

    public Rope Rope => rope;

    /// <summary>Whether the part still hangs here, with a swipe yet to come that could free it.</summary>
    public bool IsHolding(GameLetterElement part) => _isListening && part == connectedLetterElement;

    /// <summary>Whether AB and CD cross. Parallel ones never do, nor does CD through A itself.</summary>
    /// <param name="r">Where they cross along AB, from 0 to 1.</param>
    /// <param name="s">Where they cross along CD.</param>
    public static bool IsSegmentIntact(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out float r, out float s)
    {
        var numerator = Vector2.Cross(d - c, a - c);
        var denominator = Vector2.Cross(b - a, d - c);
        if (IsZero(numerator) || IsZero(denominator))
        {
            (r, s) = (-1, -1);
            return false;
        }

        (r, s) = (numerator / denominator, Vector2.Cross(b - a, a - c) / denominator);
        return r is >= 0 and <= 1 && s is >= 0 and <= 1;
    }

    protected override void OnEnable()
    {
        _levelLoader.SubLevelInited += LevelLoader_LevelInited;
        _levelLoader.SubLevelDeInited += LevelLoader_LevelDeInited;
    }

    protected override void OnFirstFrame()
    {
        connectedLetterElement.Body.AddForce(StartPushForce);
        connectedLetterElement.Body.Drag = LinearDrag;
    }

    protected override void OnDisable()
    {
        _levelLoader.SubLevelInited -= LevelLoader_LevelInited;
        _levelLoader.SubLevelDeInited -= LevelLoader_LevelDeInited;
        UnsubscribeFromTouch();
    }

    private static bool IsZero(float value) => Math.Abs(value) < 8 * float.Epsilon;

    private void SubscribeToTouch()
    {
        _isListening = true;
        Input.FingerDown += OnFingerDown;
        Input.FingerUp += OnFingerUp;
    }

    private void UnsubscribeFromTouch()
    {
        _isListening = false;
        Input.FingerDown -= OnFingerDown;
        Input.FingerUp -= OnFingerUp;
    }

    private void OnFingerDown(Finger finger) => _startScreenPosition = finger.Position;

    private void OnFingerUp(Finger finger)
    {
        if (_startScreenPosition is { } start)
        {
            ScreenSpaceCut(start, finger.Position);
        }
    }

    private void ScreenSpaceCut(Vector2 lineStart, Vector2 lineEnd)
    {
        var isTorn = false;
        foreach (var element in rope.Elements)
        {
            var (a, b) = (OnScreen(element.Particle1), OnScreen(element.Particle2));
            if (IsSegmentIntact(a, b, lineStart, lineEnd, out _, out _))
            {
                rope.Tear(element);
                isTorn = true;
            }
        }

        if (isTorn)
        {
            rope.RebuildConstraints();
            joint.Enabled = false;
            UnsubscribeFromTouch();
            Cut?.Invoke();
        }
    }

    private Vector2 OnScreen(int particle) => _gameCamera.MainCamera.WorldToScreen(rope.PositionOf(particle));

    private void LevelLoader_LevelInited(SubLevel subLevel) => SubscribeToTouch();

    private void LevelLoader_LevelDeInited(SubLevel subLevel) => UnsubscribeFromTouch();
}
