/*
 * Plays one answer in a fresh game, keeps the path of each letter part, and gives it back as text
 * or as a drawing. Record passes Follow to Player.Play as the per-tick callback, and Follow fills
 * the tracks that Describe and ToSceneObject later read. The tracks hold only samples in which the
 * part had moved, so the intervals below count kept samples, which match ticks only while a part
 * keeps moving.
 */
namespace Glyphfall.Authoring;

/// <summary>Where each letter of an answer went, tick by tick, until the sublevel was decided.</summary>
public sealed class Flight
{
    private const int TicksPerReport = 12;
    private const int TicksPerGhost = 18;

    /// <summary>A letter that moves further in a tick was carried off by a portal or a cannon.</summary>
    private const float LongestStep = 1;

    private static readonly Color[] Colors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Orange, Palette.Berry];

    /// <summary>
    /// Kept in the order in which the parts were first seen, which settles both the order of the
    /// report and the colour of each part.
    /// </summary>
    private readonly OrderedDictionary<GameLetterElement, List<Sample>> _tracks = [];
    private string _summary = "";

    public static Flight Record(SubLevelFile file, Answer answer)
    {
        using var player = Player.On(file);
        var flight = new Flight();
        var targets = player.Resolve<CurrentSubLevelData>().TargetCollectableList!;
        var (start, elapsed) = (double.NaN, 0f);

        // The callback first runs once the answer has been entered, so the clock leaves out the
        // typing and drawing but includes any wait before the drop or a cut.
        var outcome = player.Play(answer, everyTick: () =>
        {
            start = double.IsNaN(start) ? Time.SinceStartup : start;
            elapsed = (float)(Time.SinceStartup - start);
            player.LetterParts.ForEach(flight.Follow);
        });
        flight._summary = outcome == Outcome.Won
            ? $"Won after {elapsed:0.00} s."
            : $"Lost after {elapsed:0.00} s, with {targets.Count} targets left.";
        return flight;
    }

    public void Describe(TextWriter output)
    {
        output.WriteLine(_summary);
        foreach (var (part, track) in _tracks)
        {
            // A track of 30 samples gives numbers 0, 12, 24 and 29. The last is always appended,
            // and Distinct drops it where it repeats a place already listed. Follow adds a sample
            // as soon as it creates a track, so track[^1] exists.
            var places = track.Where((_, tick) => tick % TicksPerReport == 0).Append(track[^1])
                .Select(sample => $"{sample.Position.X:0.0},{sample.Position.Y:0.0}").Distinct();
            var name = part.SceneObject.FindAbove<GameLetter>()!.SceneObject.Name.Replace(Template.CopySuffix, "");
            output.WriteLine($"{name}: {string.Join("  ", places)}");
        }
    }

    /// <summary>A line for each letter, and faint copies of it along the way.</summary>
    public SceneObject ToSceneObject() => new("Flight")
    {
        _tracks.SelectMany((entry, index) => Trail(entry.Key, entry.Value, Colors[index % Colors.Length])),
    };

    private static IEnumerable<SceneObject> Trail(GameLetterElement part, List<Sample> track, Color color)
    {
        LineRenderer? line = null;
        foreach (var (tick, sample) in track.Index())
        {
            // A jump of more than one unit begins a new line, so that no stroke joins the two ends
            // of a portal.
            if (line is null || Vector2.Distance(line.Points[^1], sample.Position) > LongestStep)
            {
                line = new LineRenderer { Width = 0.045f, Color = color, DrawOrder = Depth.Front };
                // The line is handed over while still empty; its points arrive as the caller asks
                // for further items.
                yield return new SceneObject("Path") { line };
            }

            line.Points.Add(sample.Position);
            // With 40 samples the ghosts stand at 18, 36 and 39. The start gets none, unless it is
            // the only sample.
            var leavesGhost = (tick > 0 && tick % TicksPerGhost == 0) || tick == track.Count - 1;
            if (leavesGhost && part.Sprite is SpriteRenderer ink)
            {
                var ghost = new SpriteRenderer(ink.Sprite) { Color = color.WithAlpha(0.2f) };
                yield return new SceneObject("Ghost") { ghost }
                    .At(sample.Position).Rotated(sample.Rotation).Scaled(sample.Scale);
            }
        }
    }

    /// <summary>
    /// Distance is taken from the last kept sample, not from the previous tick, so a slow creep
    /// still registers: at 0.0015 a tick, every second tick is kept. Turning on the spot adds
    /// nothing.
    /// </summary>
    private void Follow(GameLetterElement part)
    {
        var sample = new Sample(part.Transform.Position, part.Transform.Rotation, part.Transform.Scale.X);
        _tracks.TryAdd(part, []);

        // A letter that lies still adds nothing to its path.
        if (_tracks[part] is not [.., var last] || Vector2.Distance(last.Position, sample.Position) > 0.002f)
        {
            _tracks[part].Add(sample);
        }
    }

    private readonly record struct Sample(Vector2 Position, float Rotation, float Scale);
}
