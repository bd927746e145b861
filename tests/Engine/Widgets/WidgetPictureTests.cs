/*
 * Checks what widgets look like by drawing the running game and comparing colours at chosen
 * points. Tests hang widgets under one canvas and ask ColorAt, which draws the whole stage anew at
 * a quarter of its size; the empty background is white. Points keep 10 units or more from an edge,
 * so that a blended border pixel is not read.
 */
namespace Glyphfall.Tests.Engine;

public sealed class WidgetPictureTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Scenes.Add(new SceneObject("Canvas") { new Canvas() });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_within_one_frame_shows_in_that_frame_and_then_passes()
    {
        var button = new Button();
        // Ten units inside the right edge at 400, so it is red while the button is at rest.
        var rim = new Vector2(390, 0);
        _canvas.Add(new SceneObject("Button") { UiRect.Sized(800, 200), button, new Image { Color = Red } });

        _host.Click(button);
        Assert.Equal(Color.White, ColorAt(rim));

        _host.Advance(0.2f);
        Assert.Equal(Red, ColorAt(rim));
    }

    [Fact]
    public void Fills_show_their_share_from_the_left()
    {
        Graphic[] bars = [new Image { FillAmount = 0.25f }, new SlicedFill { FillAmount = 0.25f }];
        foreach (var bar in bars)
        {
            bar.Color = Red;
            _canvas.Add(new SceneObject("Bar") { UiRect.Sized(800, 100), bar });

            // A quarter of 800 counted from -400 ends at -200, between the two points.
            Assert.Equal([Red, Color.White], new[] { ColorAt(new(-220, 0)), ColorAt(new(-180, 0)) });
            // Left enabled, the first bar would show its red beneath the second and could hide a
            // fault there.
            bar.Enabled = false;
        }
    }

    [Fact]
    public void A_scroll_view_clips_and_nested_groups_multiply_their_fades()
    {
        _canvas.Add(new FadeGroup { Alpha = 0.5f });
        _canvas.Add(new SceneObject("View")
        {
            UiRect.Sized(400, 400),
            new ScrollView(),
            new SceneObject("Page")
            {
                UiRect.Sized(400, 900),
                new FadeGroup { Alpha = 0.5f },
                new Image { Color = Red },
            },
        });

        // Two fades of 0.5 leave 0.25 of the red, so white keeps 0.75 of its green. The page
        // reaches below -220, but the window ends at -200.
        Assert.Equal(0.75f, ColorAt(new Vector2(0, -180)).G, tolerance: 0.01f);
        Assert.Equal(Color.White, ColorAt(new Vector2(0, -220)));
    }

    [Fact]
    public void A_group_that_fades_as_one_hides_its_covered_parts_and_leaves_its_siblings_alone()
    {
        _canvas.Add(new SceneObject("Group")
        {
            new FadeGroup { Alpha = 0.5f, FadesAsOne = true },
            new Image { Color = Color.Black },
            new Image { Color = Red },
        });
        _canvas.Add(new SceneObject("Sibling") { UiRect.AlongBottom(100), new Image { Color = Red } });

        // Faded one by one, the black image would shine through and pull red down to 0.75. Faded
        // as one, red stays 1 and only green and blue drop to half.
        Assert.Equal(1, ColorAt(Vector2.Zero).R);
        Assert.Equal(0.5f, ColorAt(Vector2.Zero).G, tolerance: 0.01f);
        Assert.Equal(Red, ColorAt(new Vector2(0, -900)));
    }

    private Color ColorAt(Vector2 position) => Picture.Of(_host.Run, 270, 480).ColorAt(position);
}
