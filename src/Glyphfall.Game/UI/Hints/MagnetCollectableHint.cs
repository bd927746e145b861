namespace Glyphfall.Game.UI;

/// <summary>
/// Makes the targets weightless and draws them to the letters that pass. Once bought it pulls through one whole game
/// part, whether the panel is open or not; after that it lasts for as long as the panel stays open.
/// </summary>
public sealed class MagnetCollectableHint(HintButtonParts parts) : BaseHintUI(parts)
{
    [Inject] private readonly CurrentSubLevelData _currentSubLevelData = null!;
    [Inject] private readonly LevelFlowController _levelFlowController = null!;

    private CancellationTokenSource? _pull;
    private bool _isUsed;
    private bool _hasPulled;

    /// <summary>How near a letter must come, in world units.</summary>
    public float MagnetRadius { get; init; } = 1;

    /// <summary>The speed of a pulled target, in world units per second.</summary>
    public float MagnetForce { get; init; } = 1;

    /// <summary>Shown while the magnet is bought, since nothing else tells of it before the letters fall.</summary>
    public SceneObject? BoughtPart { get; init; }

    protected override void OnCreate() => _levelFlowController.GamePartStarted += LevelFlowController_GamePartStarted;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_hasPulled)
        {
            SetUsed(false);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _levelFlowController.GamePartStarted -= LevelFlowController_GamePartStarted;
        CancellationUtil.CancelToken(ref _pull);
    }

    protected override bool IsValidateHint() => !_isUsed;

    protected override void OnActivateHint() => SetUsed(true);

    private void SetUsed(bool isUsed)
    {
        (_isUsed, _hasPulled) = (isUsed, false);
        BoughtPart?.SetActive(isUsed);
        CancellationUtil.CancelToken(ref _pull);
    }

    private void LevelFlowController_GamePartStarted()
    {
        if (_isUsed && _currentSubLevelData is { TypingLogic: { } row, TargetCollectableList: { } targets })
        {
            _ = PullThroughGamePart(row, targets, CancellationUtil.RefreshToken(ref _pull));
        }
    }

    // A job and not the update hook, which would stop with the panel.
    private async Job PullThroughGamePart(
        TypingLogic row, IReadOnlyList<BaseCollectable> targets, CancellationToken token)
    {
        targets.Do(target => (target.Body.GravityScale, target.Body.Type) = (0, BodyType.Dynamic));
        var elements = row.TotalSymbolInfos
            .SelectMany(info => (info.Symbol as GameLetter)?.LetterElements ?? [])
            .ToList();

        while (_currentSubLevelData.TypingLogic == row && targets.Count > 0 && !_levelFlowController.IsCompleted)
        {
            foreach (var element in elements)
            {
                if (element.Exists() && element.IsActiveAndEnabled && Nearest(targets, element) is { } target)
                {
                    target.Body.Velocity = MagnetForce * (element.Body.Position - target.Body.Position).Direction();
                }
            }

            await Wait.For(LoopPoint.Update, token);
        }

        _hasPulled = true;
        if (!IsActiveAndEnabled)
        {
            SetUsed(false);
        }
    }

    private BaseCollectable? Nearest(IReadOnlyList<BaseCollectable> targets, GameLetterElement element)
    {
        BaseCollectable? nearest = null;
        var reach = MagnetRadius * MagnetRadius;
        for (var i = 0; i < targets.Count; i++)
        {
            var distance = Vector2.DistanceSquared(targets[i].Transform.Position, element.Transform.Position);
            if (distance < reach)
            {
                (nearest, reach) = (targets[i], distance);
            }
        }

        return nearest;
    }
}
