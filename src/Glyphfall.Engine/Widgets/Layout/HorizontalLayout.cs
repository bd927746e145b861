/*
 * Gives members their wanted widths and shares the spare room out by their growth. HeightOf
 * repeats the sharing that Place does, because a member's height can depend on its grown width.
 */
namespace Glyphfall.Engine;

/// <summary>A row, from left to right. A member that stretches does so only in height.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Gap { get; init; }

    private protected override float WidthOf(List<UiRect> members)
    {
        var width = Gap * Math.Max(members.Count - 1, 0);
        foreach (var member in members)
        {
            width += member.WantedWidth();
        }

        return width;
    }

    private protected override float HeightOf(List<UiRect> members, float width)
    {
        // In a width of 300, members wanting 100 and 80 with a gap of 20 leave 100; growths of 1
        // and 3 make the share 25 and the widths 125 and 155.
        var share = ShareOut(members, width - WidthOf(members));
        var height = 0f;
        foreach (var member in members)
        {
            height = Math.Max(height, member.WantedHeight(GrownWidth(member, share)));
        }

        return height;
    }

    private protected override void Place(List<UiRect> members, Bounds room)
    {
        var spare = room.Size.X - WidthOf(members);
        var share = ShareOut(members, spare);
        // Growing members use up the spare room, so alignment shifts the row only when none grows.
        var left = room.Min.X + (share == 0 ? spare * Alignment.X : 0);
        foreach (var member in members)
        {
            var width = GrownWidth(member, share);
            var height = member.HeightIn(room.Size.Y, width);
            var bottom = float.Lerp(room.Min.Y, room.Max.Y - height, Alignment.Y);
            member.PutAt(new Vector2(left, bottom), new Vector2(width, height));
            left += width + Gap;
        }
    }

    private static float GrownWidth(UiRect member, float share) => member.WantedWidth() + (GrowthOf(member) * share);
}
