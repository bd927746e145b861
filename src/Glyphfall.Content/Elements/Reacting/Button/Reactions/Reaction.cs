namespace Glyphfall.Content;

/// <summary>What a button does to an element that it names.</summary>
internal abstract class Reaction(Field name)
{
    public string TargetName { get; } = name.Text();

    /// <summary>How an error calls the elements that it works on.</summary>
    protected virtual string Suitable => "a platform or a curve";

    public void Check(IReadOnlyList<Element> elements)
    {
        var names = elements.Where(WorksOn).Select(element => element.Name).OfType<string>().ToList();
        if (!names.Contains(TargetName))
        {
            var choices = names.Count > 0 ? string.Join(", ", names) : "none has one";
            throw name.Expected($"the name of {Suitable} ({choices})");
        }
    }

    /// <summary>Where the wire from a button meets the target, in the sublevel's coordinates.</summary>
    public Vector2 Socket(SceneObject target, Vector2 button) =>
        Sockets(target).MinBy(socket => Vector2.Distance(socket, button));

    /// <summary>Puts the target into its state before the push.</summary>
    /// <returns>What the push then does.</returns>
    public abstract Action Prepare(SceneObject target);

    protected virtual bool WorksOn(Element element) => element is PlatformElement or CurveElement;

    /// <summary>Everywhere that a wire could meet the target.</summary>
    protected virtual IEnumerable<Vector2> Sockets(SceneObject target) => target.FindAll<Collider>()[0] switch
    {
        StrokeCollider { Strokes: [PathStroke path, ..] } => path.Points,
        PolygonCollider polygon => polygon.Points.Select(polygon.Transform.ToWorld),
        var other => [other.Bounds.Center],
    };
}
