using System.Runtime.InteropServices;

namespace Glyphfall.Tests;

/// <summary>Ears for the tests. A frame's X is the left sample, its Y the right.</summary>
internal static class Listening
{
    public static Vector2[] Listen(this Mixer mixer, float seconds)
    {
        var frames = new Vector2[FramesIn(seconds)];
        mixer.Read(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }

    /// <summary>A stretch of the clip as it was made, which no limiter has touched.</summary>
    public static Vector2[] Listen(this AudioClip clip, float from, float seconds)
    {
        var frames = new Vector2[FramesIn(seconds)];
        clip.Waveform(frames, from, 1.0 / Mixer.SampleRate);
        return frames;
    }

    public static float Peak(this Vector2[] frames) =>
        frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>The steps from frame to frame. Taken again and again, they leave little but clicks.</summary>
    public static Vector2[] Differences(this Vector2[] frames) => [.. frames.Zip(frames.Skip(1), (a, b) => b - a)];

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);
}
