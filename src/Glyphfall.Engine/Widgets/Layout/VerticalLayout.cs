/*
 * Stacks members downward, settling each width before its height, since wrapped content grows
 * taller as it narrows. Spare height goes to members by growth; without growth it is left around
 * the column as Alignment says.
 */
namespace Glyphfall.Engine;

/// <summary>A column, from top to bottom. A member that stretches does so only in width.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Gap { get; init; }

    private protected override float WidthOf(List<UiRect> members) => WidestOf(members);

    private protected override float HeightOf(List<UiRect> members, float width)
    {
        var height = Gap * Math.Max(members.Count - 1, 0);
        foreach (var member in members)
        {
            height += member.WantedHeight(member.WidthIn(width));
        }

        return height;
    }

    private protected override void Place(List<UiRect> members, Bounds room)
    {
        var spare = room.Size.Y - HeightOf(members, room.Size.X);
        var share = ShareOut(members, spare);
        // An Alignment.Y of 1 starts at the room's top, and 0 lowers the start by all the spare
        // height.
        var top = room.Max.Y - (share == 0 ? spare * (1 - Alignment.Y) : 0);
        foreach (var member in members)
        {
            var width = member.WidthIn(room.Size.X);
            var height = member.WantedHeight(width) + (GrowthOf(member) * share);
            var left = float.Lerp(room.Min.X, room.Max.X - width, Alignment.X);
            // PutAt takes the lower left corner, hence the height taken off the top.
            member.PutAt(new Vector2(left, top - height), new Vector2(width, height));
            top -= height + Gap;
        }
    }
}
