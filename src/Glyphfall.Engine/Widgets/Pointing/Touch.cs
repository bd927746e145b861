/*
 * Press picks the button and scroll view that this finger deals with until it lifts; later moves
 * never pick others. MoveTo scrolls and tracks whether the finger is over its button, and Release
 * clicks only if it still is.
 */
namespace Glyphfall.Engine;

/// <summary>One finger's dealings with the widgets, from its press to its release.</summary>
internal sealed class Touch
{
    /// <summary>How far a finger may wander in a scroll view and still click.</summary>
    private const float DragThreshold = 24;

    private readonly Vector2 _start;
    private Button? _button;
    private ScrollView? _scrollView;
    private bool _isOverButton;
    private bool _isDragging;

    public Touch(int index, Vector2 position)
    {
        _start = position;
        Finger = new Finger(index, position);
    }

    public Finger Finger { get; private set; }

    public void Press()
    {
        var widget = Canvas.WidgetAt(_start);
        Finger = Finger with { IsOverInterface = widget is not null };
        _scrollView = widget?.FindAbove<ScrollView>();
        // A button already held by another finger is left to that finger.
        if (widget?.FindAbove<Button>() is { Enabled: true, IsHeld: false } button)
        {
            (_button, _isOverButton) = (button, true);
            button.Press();
        }
    }

    public void MoveTo(Vector2 position)
    {
        // Must precede the new Finger, whose old position it reads, and the hit test, since
        // scrolling moves the widgets.
        Scroll(position);
        var widget = Canvas.WidgetAt(position);
        Finger = new Finger(Finger.Index, position, widget is not null);

        var wasOverButton = _isOverButton;
        // A drag rules out the click for good, but a finger that merely slid off may come back and
        // click.
        _isOverButton = !_isDragging && _button is { IsHeld: true } && widget?.FindAbove<Button>() == _button;
        if (wasOverButton && !_isOverButton && _button is { IsHeld: true })
        {
            _button.Leave();
        }
    }

    public void Release(Vector2 position)
    {
        MoveTo(position);
        Cancel();
        // MoveTo set the flag while the button was still held. Cancel runs the button's own code,
        // which may have disabled or destroyed it, so its state is checked afresh.
        if (_isOverButton && _button is { IsActiveAndEnabled: true, IsDestroyed: false })
        {
            _button.Click();
        }
    }

    /// <summary>Ends the press without a click.</summary>
    public void Cancel() => _button?.Release();

    private void Scroll(Vector2 position)
    {
        if (_scrollView is not { IsActiveAndEnabled: true })
        {
            return;
        }

        // The first scroll counts from the start: moves of 20 and then 30 up scroll nothing and
        // then the full 30.
        var from = _isDragging ? Finger.Position : _start;
        _isDragging |= Vector2.Distance(position, _start) > DragThreshold;
        if (_isDragging)
        {
            _scrollView.Drag(_scrollView.Transform.ToLocal(position).Y - _scrollView.Transform.ToLocal(from).Y);
        }
    }
}
