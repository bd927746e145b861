/*
 * Measures, wraps and draws one text. Layout asks for the natural width, then for the height at a
 * width it settles on, and drawing asks for the lines. Height and drawing share one cached
 * wrapping, so an unchanged label is not wrapped again.
 */
namespace Glyphfall.Engine;

/// <summary>Text, centred in height. It breaks between words where its rectangle is too narrow.</summary>
public sealed class Label : Graphic, IHasContentSize
{
    /// <summary>Keeps rounding from breaking a line in a rectangle that was made to fit it.</summary>
    private const float Slack = 0.5f;

    private float? _naturalWidth;
    private (float Width, List<string> Lines)? _wrapped;

    public Label(string text, TextStyle style) => (Text, Style, Color) = (text, style, style.Color);

    public string Text
    {
        get;
        set
        {
            // Both measures depend on the text, so a different one drops them; an equal one keeps
            // them.
            if (field != value)
            {
                (field, _naturalWidth, _wrapped) = (value, null, null);
            }
        }
    }

    public TextStyle Style { get; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    float IHasContentSize.ContentWidth() => _naturalWidth ??= Text.Split('\n').Max(line => Style.Measure(line));

    float IHasContentSize.ContentHeight(float width) => LinesIn(width).Count * Style.LineHeight;

    protected internal override void Draw(Painter painter, Bounds area)
    {
        var lines = LinesIn(area.Size.X);
        var x = Align switch
        {
            TextAlign.Left => area.Min.X,
            TextAlign.Right => area.Max.X,
            _ => area.Center.X,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            // Centres the block on the area: three lines stand at +1, 0 and -1 line heights, the
            // first on top.
            var y = area.Center.Y + ((((lines.Count - 1) / 2f) - i) * Style.LineHeight);
            painter.DrawText(lines[i], Style, new Vector2(x, y), Align, Color);
        }
    }

    private List<string> LinesIn(float width)
    {
        // Wraps again only when the width has moved by more than 0.25, half of what the wrapping
        // was given to spare.
        if (_wrapped is not { } wrapped || Math.Abs(wrapped.Width - width) > Slack / 2)
        {
            _wrapped = wrapped = (width, Style.Wrap(Text, width + Slack));
        }

        return wrapped.Lines;
    }
}
