namespace Glyphfall.Engine;

/// <summary>A number of particles at a time after the start, repeated for some cycles. Times are in seconds.</summary>
public sealed record Burst(int MaxCount, float Time = 0, int Cycles = 1, float Interval = 0);
