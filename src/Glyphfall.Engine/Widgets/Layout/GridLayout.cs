/*
 * Lays members out in cells whose size ignores what they ask for and how much width is offered.
 * SizeOf measures the whole block, both for the content size and for Place to align it.
 */
namespace Glyphfall.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>
    /// Divides the member count, so it must be at least 1.
    /// </summary>
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Gap { get; init; }

    private protected override float WidthOf(List<UiRect> members) => SizeOf(members).X;

    private protected override float HeightOf(List<UiRect> members, float width) => SizeOf(members).Y;

    private protected override void Place(List<UiRect> members, Bounds room)
    {
        var size = SizeOf(members);
        // Y grows upward, so the top row's corner lies one cell height below the block's top.
        var firstCell = room.Min + ((room.Size - size) * Alignment) + new Vector2(0, size.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            members[i].PutAt(firstCell + (new Vector2(column, -row) * (CellSize + Gap)), CellSize);
        }
    }

    private Vector2 SizeOf(List<UiRect> members)
    {
        // Rounds up: 7 members in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (members.Count + Columns - 1) / Columns;
        return Vector2.Max((new Vector2(Columns, rows) * (CellSize + Gap)) - Gap, Vector2.Zero);
    }
}
