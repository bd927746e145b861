namespace Glyphfall.Game.Gameplay;

/// <summary>A goal or a hazard on the playfield. Nothing is collected once the attempt has ended.</summary>
public abstract class BaseCollectable(Body body) : Component
{
    [Inject] private readonly LetterGameSettings _gameSettings = null!;

    private bool _isRetired;

    /// <summary>Raised before the collectable's own reaction, while it is still in place.</summary>
    public event Action<BaseCollectable>? Collected;

    public Body Body { get; } = body;

    /// <summary>What it adds to the coins for a win, when it is a target.</summary>
    public abstract int AddedCoinsValue { get; }

    protected LetterGameSettings GameSettings => _gameSettings;

    protected LevelFlowController LevelFlowController { get; private set; } = null!;

    [Inject]
    public void Construct(LevelFlowController levelFlowController) => LevelFlowController = levelFlowController;

    /// <summary>Its attempt is over for good, even though the flow is running another.</summary>
    public void Retire() => _isRetired = true;

    protected void Collect()
    {
        if (!LevelFlowController.IsCompleted && !_isRetired)
        {
            Collected?.Invoke(this);
            OnCollect();
        }
    }

    protected abstract void OnCollect();
}
