namespace Glyphfall.Game.Gameplay;

/// <summary>
/// Draws the typing row: a dot for each free point or typed space, and a cursor at the first free one.
/// </summary>
public sealed class TypingVisual(
    SceneObject pointsParent,
    Template<TypingPoint> pointTemplate,
    SceneObject cursorObject,
    SpriteRenderer cursorSprite)
    : Component
{
    [Inject] private readonly SymbolsLayoutSettings _layoutSettings = null!;

    private readonly List<TypingPoint> _points = [];

    private Sequence? _cursorSequence;

    public Color DefaultPointColor { get; init; } = Color.Black;

    public Color SpacePointColor { get; init; } = Color.Black;

    public Vector2 StartCursorLocalPosition { get; init; }

    /// <summary>Seconds of each blink for which the cursor shows.</summary>
    public float ShowedInterval { get; init; } = 1;

    public float HidedInterval { get; init; } = 1;

    public void Setup(int symbolsCount, float offset, float downOffset)
    {
        for (var i = 0; i < symbolsCount; i++)
        {
            var point = pointTemplate.Copy(pointsParent);
            point.Transform.LocalPosition = new Vector2(offset * i, -downOffset);
            _points.Add(point);
        }

        cursorObject.Transform.LocalPosition = StartCursorLocalPosition;
    }

    /// <summary>
    /// A letter hides its points and a space marks them, however it came onto the row: a row that comes back after a
    /// loss must look as it did when it was typed, or the player can no longer count it.
    /// </summary>
    /// <param name="symbolsDictionary">The row.</param>
    public void UpdateVisual(IReadOnlyList<SymbolInfo> symbolsDictionary)
    {
        var filled = new List<int>();
        for (var i = 0; i < _points.Count; i++)
        {
            var point = _points[i];
            var covering = symbolsDictionary.Where(entry => entry.Covers(i)).ToList();
            if (covering.Count == 0)
            {
                point.SceneObject.SetActive(true);
                point.SpriteRenderer.Color = DefaultPointColor;
                continue;
            }

            filled.Add(i);
            if (covering.TrueForAll(entry => entry.IsSpace))
            {
                point.SpriteRenderer.Color = SpacePointColor;
            }
            else
            {
                point.SceneObject.SetActive(false);
            }
        }

        UpdateCursorVisual(filled);
    }

    public void StartCursorAnimation()
    {
        TryDisableCursorSequence();
        ShowCursor(true);
        _cursorSequence = new Sequence(this)
            .AppendInterval(ShowedInterval)
            .AppendCallback(() => ShowCursor(false))
            .AppendInterval(HidedInterval)
            .AppendCallback(() => ShowCursor(true))
            .Looped(LoopKind.Restart);
    }

    public void OnLevelStart() => StartCursorAnimation();

    public void OnTypeEnded()
    {
        _points.ForEach(point => point.SceneObject.SetActive(false));
        TryDisableCursorSequence();
        cursorObject.SetActive(false);
    }

    // After a restart typing has begun before this frame, and the cursor must not miss its first blink.
    protected override void OnFirstFrame() => ShowCursor(_cursorSequence is not null);

    private void UpdateCursorVisual(List<int> filledPointsList)
    {
        var cursor = cursorObject.Transform;
        var firstFree = Enumerable.Range(0, filledPointsList.Count + 1)
            .First(point => !filledPointsList.Contains(point));
        cursor.LocalPosition = filledPointsList.Count == 0
            ? StartCursorLocalPosition
            : cursor.LocalPosition with { X = _layoutSettings.OffsetBetweenPoints * firstFree };

        if (filledPointsList.Count >= _points.Count)
        {
            TryDisableCursorSequence();
            ShowCursor(false);
        }
        else if (_cursorSequence is null)
        {
            StartCursorAnimation();
        }
    }

    private void TryDisableCursorSequence()
    {
        _cursorSequence?.Kill();
        _cursorSequence = null;
    }

    private void ShowCursor(bool isShown) => cursorSprite.SceneObject.SetActive(isShown);
}
