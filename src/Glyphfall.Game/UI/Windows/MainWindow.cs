namespace Glyphfall.Game.UI;

/// <summary>Stands between two attempts, for the moment that a level takes to load or restart.</summary>
public sealed class MainWindow(Button startButton) : Window
{
    private LevelFlowController _levelFlowController = null!;

    public override bool IsPopup => false;

    [Inject]
    public void Construct(LevelFlowController levelFlowController) => _levelFlowController = levelFlowController;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startButton.Clicked += () => _levelFlowController.Start();
    }
}
