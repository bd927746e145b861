namespace Glyphfall.Content;

/// <summary>The pieces that every screen is made of.</summary>
public static class Controls
{
    public const float RoundButtonSize = 104;

    public const float CornerRadius = 24;

    /// <summary>More than any box can take, which makes it a pill or a disc.</summary>
    public const float FullyRound = 1000;

    /// <summary>How far a face lies inside its control at either side.</summary>
    public const float Rim = 3;

    private const float Lip = 9;

    public static SceneObject Box(string name, UiRect rect, Color color, float radius) =>
        new(name) { rect, new Image { Color = color, CornerRadius = radius } };

    /// <summary>A white sheet that lies above the game and stops the pointer.</summary>
    public static SceneObject Card(string name, UiRect rect, float radius = 48) => new(name)
    {
        rect,
        Box("Shadow", UiRect.Fill(0, 7, 0, -7), Palette.Shadow, radius),
        new SceneObject("Sheet") { new Image { Color = Palette.Card, CornerRadius = radius, CatchesPointer = true } },
    };

    /// <summary>Dims and shields everything behind it, out to the window's edges.</summary>
    public static SceneObject Scrim() =>
        new("Scrim") { new Image { Color = Palette.Scrim, Bleed = Edges.All, CatchesPointer = true } };

    public static SceneObject RoundButton(string name, Button button, Image icon, Vector2 anchor, float x, float y) =>
        Card(name, UiRect.At(anchor, x, y, RoundButtonSize, RoundButtonSize), FullyRound)
            .With(new SceneObject("Icon") { new UiRect(), icon })
            .Pressable(button);

    /// <summary>The green button that leads on. A screen has one at most.</summary>
    public static SceneObject MainButton(string caption, Sprite icon, Button button, UiRect rect) => WideButton(
        caption, button, rect, Palette.DeepGreen, Palette.Green, Caption(caption, icon, Color.White));

    public static SceneObject PlainButton(string caption, Sprite icon, Button button, UiRect rect) =>
        PlainButton(caption, button, rect, Caption(caption, icon, Palette.Ink));

    public static SceneObject PlainButton(string name, Button button, UiRect rect, SceneObject content) =>
        WideButton(name, button, rect, Palette.Edge, Palette.Card, content);

    /// <summary>The top of a key or a button: inside its rim, and above the lip that makes it look raised.</summary>
    public static UiRect Face() => UiRect.Fill(Rim, Rim, Rim, Lip);

    public static Image FaceImage(Color color) => new() { Color = color, CornerRadius = CornerRadius - Rim };

    /// <summary>Adds to a control inside the expression that builds it.</summary>
    public static SceneObject With(this SceneObject control, params SceneObject[] children)
    {
        control.Add(children);
        return control;
    }

    public static SceneObject With(this SceneObject control, Component component, params SceneObject[] children)
    {
        control.Add(component);
        return control.With(children);
    }

    private static SceneObject Pressable(this SceneObject control, Button button) =>
        control.With(button).With(new ClickSound(button));

    private static SceneObject Caption(string text, Sprite icon, Color color) =>
        Layouts.Row(gap: 18, new Image(icon) { Color = color }, new Label(text, TextStyles.Button) { Color = color });

    private static SceneObject WideButton(
        string name, Button button, UiRect rect, Color rim, Color face, SceneObject content) =>
        Box(name, rect, rim, CornerRadius)
            .With(new SceneObject("Face") { Face(), FaceImage(face), content })
            .Pressable(button);
}
