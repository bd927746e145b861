namespace Glyphfall.Engine;

/// <summary>Rows and columns of graphics, for the expression that builds a template.</summary>
public static class Layouts
{
    public static SceneObject Row(float gap, params Graphic[] graphics) =>
        new("Row") { new HorizontalLayout { Gap = gap }, graphics.Select(Wrap) };

    public static SceneObject Column(float gap, params Graphic[] graphics) =>
        new("Column") { new VerticalLayout { Gap = gap }, graphics.Select(Wrap) };

    private static SceneObject Wrap(Graphic graphic) => new(graphic.GetType().Name) { new UiRect(), graphic };
}
