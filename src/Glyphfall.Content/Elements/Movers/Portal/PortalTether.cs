namespace Glyphfall.Content;

/// <summary>The bowed trail of dots that pairs two portals. The dots travel from the first to the second.</summary>
internal sealed class PortalTether(Vector2 from, Vector2 to, Color fromColor, Color toColor) : ElementPicture
{
    private const float DotSpacing = 0.34f;
    private const float Bow = 0.1f;

    protected override void Paint(Painter painter)
    {
        var count = (int)(Vector2.Distance(from, to) / DotSpacing);
        var aside = (to - from).Rotated(90) * Bow;
        for (var i = 0; i < count; i++)
        {
            var share = Idle.March(i, count, period: 0.7f);
            var point = Vector2.Lerp(from, to, share) + (aside * float.SinPi(share));
            painter.FillCircle(point * Unit, 5, Color.Lerp(fromColor, toColor, share).WithAlpha(0.4f));
        }
    }
}
