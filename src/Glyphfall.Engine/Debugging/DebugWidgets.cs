/*
 * Builds the object trees that the console shows, new ones on each call. The panel scrolls the
 * list, the list stacks categories, and each category stacks rows. A setting is a command row with
 * a value laid over it, while a read-out has no button. Values are polled through a delegate, so
 * nothing has to announce a change.
 */
namespace Glyphfall.Engine;

/// <summary>The console's look: plain and dark, so that nobody takes it for part of a game.</summary>
internal static class DebugWidgets
{
    private const float RowHeight = 84;
    private const float Gap = 10;

    private static readonly Color Sheet = Color.Hex(0x14171F).WithAlpha(0.95f);
    private static readonly Color Control = Color.Hex(0x303748);
    private static readonly TextStyle Heading = new(34, Color.Hex(0x8FC1FF));
    private static readonly TextStyle Name = new(36, Color.White, FontWeight.Medium);
    private static readonly TextStyle Value = new(30, Color.Hex(0xFFD98A), FontWeight.Medium);

    /// <summary>
    /// The list comes from the caller, who keeps it and can add categories after the panel is
    /// built.
    /// </summary>
    public static SceneObject Panel(SceneObject list) => new("Panel")
    {
        new Image { Color = Sheet, Bleed = Edges.All, CatchesPointer = true },
        new SceneObject("View") { UiRect.Fill(40), new ScrollView(), list },
    };

    public static SceneObject List() => new("Options")
    {
        new VerticalLayout { Gap = 3 * Gap },
        Line(new Label("Debug (F1 closes)", Name with { Size = 48 })),
    };

    public static SceneObject Category(string name) =>
        new(name) { new VerticalLayout { Gap = Gap }, Line(new Label(name, Heading) { Align = TextAlign.Left }) };

    public static SceneObject Command(string label, Action click)
    {
        var button = new Button { PressedScale = 0.98f };
        button.Clicked += click;
        return new SceneObject(label)
        {
            new LayoutElement { PreferredHeight = RowHeight },
            new Image { Color = Control, CornerRadius = 14 },
            button,
            new SceneObject("Name") { UiRect.Fill(24, 0, 24, 0), new Label(label, Name) { Align = TextAlign.Left } },
        };
    }

    public static SceneObject Setting(string label, Func<string> read, Action click, Component? entry = null)
    {
        var row = Command(label, click);
        var value = new Label("", Value with { Size = Name.Size }) { Align = TextAlign.Right };
        // Name and value fill the same inset rectangle and are told apart by alignment, left and
        // right.
        row.Add(new SceneObject("Value") { UiRect.Fill(24, 0, 24, 0), value, new Follower(value, read) });
        if (entry is not null)
        {
            // On the row itself, the entry is disabled when the panel closes, and a NumberField
            // then ends its editing.
            row.Add(entry);
        }

        return row;
    }

    /// <summary>The value stands on lines of its own, because it may be a whole document.</summary>
    public static SceneObject ReadOut(string label, Func<string> read)
    {
        var value = new Label("", Value) { Align = TextAlign.Left };
        return new SceneObject(label)
        {
            new VerticalLayout { Padding = new Vector2(24, 4) },
            Line(new Label(label, Name) { Align = TextAlign.Left }),
            new SceneObject("Value") { value, new Follower(value, read) },
        };
    }

    private static SceneObject Line(Label label) => new("Line") { label };

    /// <summary>
    /// The label stays empty until the first late update. From then on the reader runs at each one,
    /// so a property's getter should be cheap and free of side effects.
    /// </summary>
    private sealed class Follower(Label label, Func<string> read) : Component
    {
        protected internal override void OnLateUpdate() => label.Text = read();
    }
}
