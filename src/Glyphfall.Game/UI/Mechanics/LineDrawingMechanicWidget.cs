/*
 * Binds the line-drawing controls to the running mechanic. ShowWidget subscribes to the mechanic's
 * point count and line index, which drive the ink display and the undo button, and HideWidget ends
 * both subscriptions. Undo clicks travel the other way, from the button to the mechanic.
 */
using System.Globalization;

namespace Glyphfall.Game.UI;

/// <summary>The ink left, the undo button, and a start key that wakes with the first point drawn.</summary>
public sealed class LineDrawingMechanicWidget(
    KeyboardButtonController startKeyboardButton, Image fillImage, Label percentText, UIUndoButton undoButton)
    : ConcreteLevelMechanicWidget<LineDrawingMechanic>
{
    private readonly SubscriptionContainer _subscribeContainer = new();

    public string PercentFormat { get; init; } = "{0}%";

    public override void ShowWidget(LevelMechanic levelMechanic)
    {
        // Must come first, since it sets the ConcreteLevelMechanic that the subscriptions and
        // OnInkUsed read.
        base.ShowWidget(levelMechanic);
        _subscribeContainer.Subscribe(ConcreteLevelMechanic!.CurrentLinePoints, OnInkUsed);
        _subscribeContainer.Subscribe(ConcreteLevelMechanic.ActiveLineRendererIndex, undoButton.Refresh);
        undoButton.Refresh(0);
        startKeyboardButton.ToggleEnableButton(false);
    }

    public override void HideWidget() => _subscribeContainer.FreeSubscribers();

    protected override void OnEnable() => undoButton.Clicked += UndoButton_Clicked;

    protected override void OnDisable() => undoButton.Clicked -= UndoButton_Clicked;

    private void UndoButton_Clicked() => ConcreteLevelMechanic?.Undo();

    private void OnInkUsed(int points)
    {
        // The cast avoids integer division: 30 of 120 points leave 0.75, shown as 75 with the
        // default format's percent sign. Points beyond the maximum give 0, not a negative fill.
        var left = Math.Max(1 - ((float)points / ConcreteLevelMechanic!.MaxPointsCount), 0);
        fillImage.FillAmount = left;
        percentText.Text = string.Format(CultureInfo.InvariantCulture, PercentFormat, (int)(left * 100));

        if (points > 0 && !startKeyboardButton.IsAnimationEnabled)
        {
            startKeyboardButton.ToggleEnableButton(true);
        }
    }
}
