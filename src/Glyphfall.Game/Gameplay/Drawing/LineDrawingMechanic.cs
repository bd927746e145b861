/*
 * Turns finger strokes into rows of points, one preset to a stroke. StartMechanic hooks the input.
 * A finger going down claims the stroke and clears the active preset, its movement adds points,
 * and its lifting hands them to the preset's collider and moves the index on. Undo steps that
 * index back, so the preset it hides is the one that the next stroke takes. The ink count is
 * shared by the strokes, and is checked both before a stroke starts and before each point.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>Lets the player draw solid lines, from a budget of ink, until the start key ends it.</summary>
public sealed class LineDrawingMechanic(IReadOnlyList<LinePreset> linePresets) : LevelMechanic, IHasGuides
{
    /// <summary>
    /// Compared with a squared distance, so it stands for 0.00001 world units, as 0.00001 × 0.00001
    /// = 1e-10.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;
    private const float GuideRadius = 0.2f;

    private static readonly RunLocal<Action<Vector2>?> PointHandlers = new();

    [Inject] private readonly GameCamera _gameCamera = null!;
    [Inject] private readonly HapticFeedbackManager _hapticFeedbackManager = null!;
    [Inject] private readonly AudioManager _audioManager = null!;

    private readonly Observable<int> _currentLinePoints = new(0);
    private readonly Observable<int> _activeLineRendererIndex = new(0);

    /// <summary>The finger that began the stroke in progress.</summary>
    private int? _touchIndex;
    /// <summary>
    /// The finger's place when the line was last extended, or when the stroke began. It needn't be
    /// the last point placed, because ExtendTo rounds the number of steps.
    /// </summary>
    private Vector2 _lastHitPoint;
    private Vector2 _lastFingerPosition;
    /// <summary>
    /// The real time at which the last middle sound ends. Another may start only after it.
    /// </summary>
    private double _drawingSoundTime;
    private Plane _plane;

    /// <summary>Carries the world position of every point placed.</summary>
    public static event Action<Vector2> PointDrawn
    {
        add => PointHandlers.Value += value;
        remove => PointHandlers.Value -= value;
    }

    /// <summary>The ink, in points, for all lines together.</summary>
    public int MaxPointsCount { get; init; } = 500;

    /// <summary>Undoing a line gives its ink back.</summary>
    public bool IsInkResettable { get; init; }

    /// <summary>World units from one point of a line to the next.</summary>
    public float MagnitudeToSetPoint { get; init; } = 2;

    public Vector2 DrawZoneCenter { get; init; }

    public Vector2 DrawZoneSize { get; init; }

    public override LevelMechanicType MechanicType => LevelMechanicType.LineDraw;

    /// <summary>The ink used.</summary>
    public IReadOnlyObservable<int> CurrentLinePoints => _currentLinePoints;

    /// <summary>The preset that the next stroke uses, which is also the number of kept lines.</summary>
    public IReadOnlyObservable<int> ActiveLineRendererIndex => _activeLineRendererIndex;

    private bool CanDraw => _currentLinePoints.Value <= MaxPointsCount;

    private Bounds DrawBounds => Bounds.Around(DrawZoneCenter, DrawZoneSize);

    /// <summary>None when every preset holds a kept line.</summary>
    private LinePreset? ActivePreset => linePresets.ElementAtOrDefault(_activeLineRendererIndex.Value);

    public override void StartMechanic()
    {
        base.StartMechanic();
        // Finger rays are cut with the plane z = 0, so this must be set before the input handlers
        // below can run.
        _plane = new Plane(-Vector3.UnitZ, 0);
        linePresets.Do(preset => preset.LineRenderer.UsesWorldSpace = false);

        Input.FingerDown += OnFingerDown;
        Input.FingerUpdate += OnFingerUpdate;
        Input.FingerUp += OnFingerUp;
        KeyboardButtonController.KeyboardButtonClicked += KeyboardButtonController_KeyboardButtonClicked;
    }

    public override void EndMechanic()
    {
        base.EndMechanic();
        Input.FingerDown -= OnFingerDown;
        Input.FingerUpdate -= OnFingerUpdate;
        Input.FingerUp -= OnFingerUp;
        KeyboardButtonController.KeyboardButtonClicked -= KeyboardButtonController_KeyboardButtonClicked;
    }

    public void Undo()
    {
        // The index names the next free preset, so it must step back before ActivePreset is read:
        // with two kept lines it goes from 2 to 1, the second line. If ink is given back and that
        // line had 15 points, a count of 40 becomes 25.
        _activeLineRendererIndex.Value = Math.Max(_activeLineRendererIndex.Value - 1, 0);
        var preset = ActivePreset!;
        if (IsInkResettable)
        {
            _currentLinePoints.Value -= preset.DrawPoints.Count;
        }

        preset.Toggle(false);
    }

    public void DrawGuides(Guides guides)
    {
        // An undone line still shows its dots here, because hiding a preset keeps its DrawPoints.
        ActivePreset?.DrawPoints.ForEach(point => guides.Dot(point, GuideRadius, new Color(0, 0, 1)));
        guides.Box(DrawBounds, new Color(1, 0, 1, 0.25f));
    }

    private void KeyboardButtonController_KeyboardButtonClicked(KeyCode keyCode)
    {
        if (keyCode == KeyCode.Return)
        {
            InvokeComplete();
        }
    }

    private void OnFingerDown(Finger finger)
    {
        // The first finger keeps the stroke, and later ones can't restart it. Nothing is placed
        // yet: the point only becomes the start from which movement is measured.
        if (_touchIndex is null
            && !finger.IsOverInterface
            && ActivePreset is { } preset
            && preset.LineRenderer.Points.Count < MaxPointsCount
            && InkedPointUnder(finger) is { } point)
        {
            _touchIndex = finger.Index;
            preset.Toggle(true);
            _lastHitPoint = point;
            _audioManager.Play2DSound(SoundType.OnDrawingStart);
        }
    }

    private void OnFingerUpdate(Finger finger)
    {
        // Outside the draw zone there is no point, so the last hit stays as it was. When the
        // finger comes back in, the gap is filled with a straight run from there.
        if (_touchIndex is not null
            && InkedPointUnder(finger) is { } point
            && Vector2.Distance(point, _lastHitPoint) > MagnitudeToSetPoint)
        {
            ExtendTo(point);
            TryPlayMiddleSound(point);
            _hapticFeedbackManager.Trigger(HapticKind.LightImpact);
        }
    }

    private void OnFingerUp(Finger finger)
    {
        // With no stroke in progress the index is null, which no finger's index equals, so this
        // returns then too.
        if (finger.Index != _touchIndex)
        {
            return;
        }

        _audioManager.Play2DSound(SoundType.OnDrawingTail);
        // The collider gets its shape only now, in one go. It must happen before the index moves
        // on, as ActivePreset would then be another preset or none.
        ActivePreset!.Collider.SetPoints(ActivePreset.DrawPoints);
        _touchIndex = null;

        // Once any ink is used, even a tap that drew nothing uses up a line.
        if (_currentLinePoints.Value > 0)
        {
            _activeLineRendererIndex.Value++;
        }
    }

    /// <summary>The world point under the finger, while there is ink and the point lies in the draw zone.</summary>
    private Vector2? InkedPointUnder(Finger finger) =>
        CanDraw
        && _gameCamera.MainCamera.RayThrough(finger.Position).TryHit(_plane, out var hit)
        && new Vector2(hit.X, hit.Y) is var point
        && DrawBounds.Contains(point)
            ? point
            : null;

    private void ExtendTo(Vector2 fingerPoint)
    {
        var preset = ActivePreset!;
        var travel = fingerPoint - _lastHitPoint;
        // Rounding lets the run end up to half a step before or beyond the finger. With a step of
        // 2, a travel of 5.2 gives 2.6, so 3 points at 2, 4 and 6. The caller's distance check
        // ensures at least one.
        var count = (int)MathF.Round(travel.Length() / MagnitudeToSetPoint);

        // Ink is checked again for each point, so a fast swipe stops partway when it runs out.
        for (var i = 1; i <= count && CanDraw; i++)
        {
            var point = _lastHitPoint + (travel.Direction() * MagnitudeToSetPoint * i);
            preset.LineRenderer.Points.Add(point);
            _currentLinePoints.Value++;
            preset.DrawPoints.Add(point);
            PointHandlers.Value?.Invoke(point);
        }

        _lastHitPoint = fingerPoint;
    }

    private void TryPlayMiddleSound(Vector2 point)
    {
        if (Time.RealSinceStartup > _drawingSoundTime
            && Vector2.DistanceSquared(point, _lastFingerPosition) >= SamePlaceSquared)
        {
            _audioManager.Play2DSound(SoundType.OnDrawingMid, out var length);
            _lastFingerPosition = point;
            _drawingSoundTime = Time.RealSinceStartup + length;
        }
    }
}
