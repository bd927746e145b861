/*
 * Checks where rectangles, layout groups and canvases place their widgets on a stage of 1080 by
 * 1920 with its origin in the middle. Tests build a small tree under _canvas, often through Group,
 * and compare bounds worked out by hand. Bounds are mostly read without a tick in between, so a
 * changed size, member or element has to count at the next reading.
 */
namespace Glyphfall.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Scenes.Add(new SceneObject("Canvas") { new Canvas() });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Rectangles_hang_by_their_anchors_and_a_bare_object_fills_its_parent()
    {
        var badge = UiRect.At(Anchor.TopRight, -50, -30, 40, 20);
        var inset = UiRect.Fill(left: 10, top: 20, right: 30, bottom: 40);
        _canvas.Add(new SceneObject("Panel")
        {
            UiRect.AlongBottom(500),
            new SceneObject("Bare") { new SceneObject("Badge") { badge }, new SceneObject("Inset") { inset } },
        });

        // The panel covers y from -960 to -460, and the bare object takes over that area. Its top
        // right corner (540, -460) moved by (-50, -30) is the centre of the badge.
        Assert.Equal(Bounds.Around(new Vector2(490, -490), new Vector2(40, 20)), badge.Bounds);
        Assert.Equal(new Bounds(new Vector2(-530, -920), new Vector2(510, -480)), inset.Bounds);
    }

    [Fact]
    public void A_moved_transform_stays_moved_and_still_follows_its_anchor()
    {
        var panel = UiRect.Sized(200, 200);
        var corner = UiRect.At(Anchor.TopRight, 0, 0, 10, 10);
        _canvas.Add(new SceneObject("Panel") { panel, new SceneObject("Corner") { corner } });
        Assert.Equal(new Vector2(100, 100), corner.Bounds.Center);

        // The tween writes the transform, not the rectangle. The 30 units beyond the corner at
        // (100, 100) turn into the anchored position, so when the corner moves to (200, 200) the
        // widget follows to (230, 200).
        corner.Transform.TweenLocalPosition(new Vector2(130, 100), 0.1f);
        _host.Advance(0.2f);
        panel.Size = new Vector2(400, 400);

        Assert.Equal(new Vector2(30, 0), corner.AnchoredPosition);
        Assert.Equal(new Vector2(230, 200), corner.Bounds.Center);
    }

    [Fact]
    public void A_row_hugs_its_active_members()
    {
        UiRect[] members = [UiRect.Sized(100, 40), UiRect.Sized(50, 60), UiRect.Sized(30, 20)];
        var row = Group(new UiRect(), new HorizontalLayout { Gap = 10, Padding = new Vector2(5, 7) }, members);
        // Width is 100 + 50 + 30, two gaps of 10 and padding of 5 on both sides; height is the
        // tallest member, 60, plus 7 above and below. A hidden member gives up its width, its gap
        // and its say in the height.
        Assert.Equal(new Vector2(210, 74), row.Bounds.Size);

        members[1].SceneObject.SetActive(false);

        Assert.Equal(new Vector2(150, 54), row.Bounds.Size);
        Assert.Equal(new Vector2(55, 0), members[2].Bounds.Center);
    }

    [Fact]
    public void A_growing_member_takes_what_a_column_has_left()
    {
        UiRect[] members = [UiRect.Sized(100, 40), UiRect.Fill()];
        Group(UiRect.Sized(300, 200), new VerticalLayout { Gap = 10 }, members);
        members[1].SceneObject.Add(new LayoutElement { Growth = 1 });

        // The first member takes y from 100 down to 60 and the gap ends at 50, so the growing one
        // gets the remaining 150 down to -100.
        Assert.Equal(new Vector2(0, 80), members[0].Bounds.Center);
        Assert.Equal(new Bounds(new Vector2(-150, -100), new Vector2(150, 50)), members[1].Bounds);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_a_rebuild_moves_the_transforms()
    {
        UiRect[] cells = [new(), new(), new()];
        var grid = new GridLayout { Columns = 2, CellSize = new Vector2(100, 50), Gap = new Vector2(20, 10) };
        Group(new UiRect(), grid, cells);

        // Rebuild writes the cells' places into their transforms, which are read here in place of
        // bounds. Two columns make 220 by 110, so the first centre is (-110 + 50, 55 - 25).
        grid.Rebuild();

        Assert.Equal([new(-60, 30), new(60, 30), new(-60, -30)], cells.Select(cell => cell.Transform.Position));
    }

    [Fact]
    public void A_label_wraps_once_a_layout_element_caps_its_width()
    {
        var label = new Label("Letters fall as solid things", new TextStyle(40, Color.Black));
        var cap = new LayoutElement { Enabled = false, PreferredWidth = 300 };
        var bubble = _canvas.Add(new SceneObject("Bubble")
        {
            new UiRect(),
            new HorizontalLayout(),
            new SceneObject("Text") { label, cap },
        }).Rect;
        // Must be read while the cap is still disabled. A line of at least 400 cannot fit into
        // 300, so the capped text needs a second line and the bubble about twice the height.
        var oneLine = bubble.Bounds.Size;

        cap.Enabled = true;

        Assert.InRange(oneLine.X, 400, 700);
        Assert.Equal(300, label.Rect.Width);
        Assert.InRange(bubble.Height / oneLine.Y, 1.9f, 2.3f);
    }

    [Fact]
    public void A_canvas_may_keep_to_the_safe_area()
    {
        Device.Display.SafeArea = new Bounds(new Vector2(-540, -900), new Vector2(540, 860));
        var safe = Scenes.Add(new SceneObject("Safe") { new Canvas { KeepsToSafeArea = true } });

        Assert.Equal(Device.Display.SafeArea, safe.Rect.Bounds);
        Assert.Equal(Stage.Bounds, _canvas.Rect.Bounds);
    }

    /// <summary>
    /// Wraps each rectangle in an object of its own, in order, and returns the group's rectangle.
    /// </summary>
    private UiRect Group(UiRect rect, LayoutGroup layout, UiRect[] members) => _canvas.Add(new SceneObject("Group")
    {
        rect,
        layout,
        members.Select(member => new SceneObject("Member") { member }),
    }).Rect;
}
