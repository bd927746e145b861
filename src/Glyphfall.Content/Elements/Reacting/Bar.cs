namespace Glyphfall.Content;

/// <summary>Where a straight element lies. In its own space it runs along the x axis, with its face up.</summary>
/// <param name="Center">In the sublevel's coordinates.</param>
/// <param name="Angle">In degrees from level.</param>
/// <param name="Length">Between the centres of its round ends, as a platform's points are.</param>
internal readonly record struct Bar(Vector2 Center, float Angle, float Length)
{
    /// <summary>That of a plain platform, so that the two join without a step.</summary>
    public const float Thickness = PlatformElement.StandardWidth;

    private const float Longest = 12;

    /// <summary>The right end, in its own space.</summary>
    public Vector2 End => new(Length / 2, 0);

    /// <summary>Reads either "through", or "at" with "angle" and "length".</summary>
    public static Bar Read(Fields fields, float usualLength, float shortest)
    {
        if (fields.Optional("through") is not { } through)
        {
            return new Bar(
                fields["at"].Point(),
                fields.Optional("angle")?.Angle() ?? 0,
                fields.Optional("length")?.Number(shortest, Longest) ?? usualLength);
        }

        return through.Path() is [var from, var to] && Vector2.Distance(from, to) is var length && length >= shortest
            ? new Bar((from + to) / 2, (to - from).Angle(), length)
            : throw through.Expected(FormattableString.Invariant($"two points, at least {shortest} apart"));
    }

    /// <summary>In its own space.</summary>
    public PathStroke Stroke(float width = Thickness) => new([-End, End], width);

    /// <summary>What <see cref="Stroke"/> covers, in stage units.</summary>
    public Bounds Outline(float width = Thickness) =>
        Bounds.Around(Vector2.Zero, new Vector2(Length + width, width) * Camera.StageUnitsPerUnit);

    /// <summary>From its own space to the sublevel's.</summary>
    public Vector2 PointAt(Vector2 local) => Center + local.Rotated(Angle);

    public SceneObject Place(SceneObject built) => built.At(Center).Rotated(Angle);
}
