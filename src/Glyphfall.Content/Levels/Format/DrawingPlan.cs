namespace Glyphfall.Content;

/// <summary>Where and how much the player may draw.</summary>
/// <param name="Zone">In world units.</param>
/// <param name="Ink">The length of all lines together, in world units.</param>
/// <param name="Lines">How many separate lines.</param>
public sealed record DrawingPlan(Bounds Zone, float Ink, int Lines)
{
    /// <summary>What <see cref="SubLevelFile.InertKind"/> calls drawn lines.</summary>
    public const string Kind = "drawing";

    internal static DrawingPlan Read(Fields fields) => new(
        fields["zone"].Box(), fields["ink"].Number(1, 60), fields.Optional("lines")?.WholeNumber(1, 20) ?? 8);
}
