namespace Glyphfall.Engine;

/// <summary>A silhouette that falls down the screen by some stage units, however its caster turns.</summary>
public sealed record Shadow(Color Color, float Drop);
