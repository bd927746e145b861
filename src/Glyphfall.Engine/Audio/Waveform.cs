namespace Glyphfall.Engine;

/// <summary>
/// Adds a stretch of a sound to <paramref name="frames"/> (X is left, Y is right). The first frame lies
/// <paramref name="start"/> seconds into the sound, and each next one <paramref name="step"/> seconds later.
/// It may be called from any thread, for any stretch, so it keeps no state.
/// </summary>
public delegate void Waveform(Span<Vector2> frames, double start, double step);
