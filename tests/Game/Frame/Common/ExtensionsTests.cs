/*
 * Checks small helpers for sequences, ranges, vectors, enumerations, rectangles, logging and
 * copying components. Most tests are a call and a comparison; the host supplies the log and the
 * scene for those that need them. Floor and Lamp exist to give the enumeration and copy helpers
 * awkward cases.
 */
namespace Glyphfall.Tests.Game;

public sealed class ExtensionsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Floor
    {
        Roof = 9,
        Cellar = -1,
        Ground = 0,
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_largest_and_smallest_are_the_earliest_of_their_equals()
    {
        string?[] words = [null, "on", "to", "glyph", "falls"];

        // Called by class name, as LINQ's own Max with a selector would return the length and not
        // the word. Null entries are skipped, and a sequence of nothing else gives null.
        Assert.Equal("glyph", SequenceExtensions.Max(words, word => word.Length));
        Assert.Equal("on", SequenceExtensions.Min(words, word => word.Length));
        Assert.Null(SequenceExtensions.Max(words[..1], word => word.Length));
    }

    [Fact]
    public void A_missing_sequence_is_logged_and_not_thrown()
    {
        string[]? missing = null;

        missing.Do(_ => Assert.Fail());
        Assert.Null(SequenceExtensions.Min(missing, word => word));

        // Each of the two helpers logs its own wording, so both texts are needed.
        _host.ExpectError("enumerable is null");
        _host.ExpectError("Enumerable is null.");
    }

    [Fact]
    public void An_intersection_keeps_duplicates_and_counts_afresh_each_time()
    {
        // The second word offers two a's and one b, so the walk through "aabca" yields "aab" and
        // finds the third a used up. Counts kept from the first pass would leave the second one
        // short.
        var common = "aabca".DuplicateIntersect("abad");

        Assert.Equal("aabaab", string.Concat(common.Concat(common)));
    }

    [Fact]
    public void Only_an_integer_range_holds_its_lower_end()
    {
        // The integer range takes 3 and leaves out 4; the float range leaves out both ends.
        Assert.Equal([3], Enumerable.Range(2, 3).Where(new IntRange(3, 4).InRange));
        Assert.Equal([3.5f], new[] { 3, 3.5f, 4 }.Where(new FloatRange(3, 4).IsInRange));
    }

    [Fact]
    public void A_drawn_value_stays_in_its_range()
    {
        var draws = Enumerable.Range(0, 100);

        Assert.Equal([3, 4], draws.Select(_ => new IntRange(3, 5).InRangeValue()).Distinct().Order());
        Assert.All(draws, _ => Assert.InRange(new FloatRange(3, 5).InRangeValue(), 3, 5));
    }

    [Fact]
    public void A_list_is_a_copy_and_a_changed_vector_differs_in_one_place()
    {
        List<int> numbers = [2, 1];
        var copy = SequenceExtensions.ToList(numbers);
        numbers.Clear();

        Assert.Equal([2, 1], copy);
        Assert.Equal(new Vector2(1, 2), Vector2.Zero.ChangeX(1).ChangeY(2));
        Assert.Equal(new Vector3(1, 2, 3), Vector3.Zero.ChangeX(1).ChangeY(2).ChangeZ(3));
    }

    [Fact]
    public void Neighbouring_floats_are_not_almost_equal() =>
        Assert.Equal((true, false), (0.1f.AlmostEquals(0.1f), 0.1f.AlmostEquals(float.BitIncrement(0.1f))));

    [Fact]
    public void A_viewport_position_pins_a_rectangle_to_that_share_of_its_parent()
    {
        var rect = UiRect.Sized(10, 10);
        Scenes.Add(new SceneObject("Screen") { new Canvas(), new SceneObject("Pin") { rect } });

        rect.SetViewportPosition(new Vector2(0.75f, 0.25f));

        // The share of a 1080 by 1920 stage is the point (270, -480); the position itself, (0.75,
        // 0.25), is added on top in units.
        Assert.Equal(new Vector2(270.75f, -479.75f), rect.Bounds.Center);
    }

    [Fact]
    public void Each_kind_of_entry_reaches_the_log_at_its_level()
    {
        DebugSafe.Log("Note");
        DebugSafe.LogWarning("Doubt");
        DebugSafe.LogError("Fault");
        DebugSafe.LogException(new IOException("Failure"));

        _host.ExpectError("Fault");
        _host.ExpectError("Failure");
        Assert.Equal(
            [LogLevel.Info, LogLevel.Warning, LogLevel.Error, LogLevel.Error],
            _host.Entries.Select(entry => entry.Level));
    }

    /// <summary>
    /// Roof is the largest value and leads round to the smallest, -1. The number 4 is no member and
    /// gives Cellar too.
    /// </summary>
    [Theory]
    [InlineData(Floor.Cellar, Floor.Ground)]
    [InlineData(Floor.Roof, Floor.Cellar)]
    [InlineData((Floor)4, Floor.Cellar)]
    public void The_next_value_goes_up_and_round(Floor value, Floor next) => Assert.Equal(next, value.Next());

    [Fact]
    public void Only_an_enumeration_has_a_next_value() =>
        Assert.Equal("Argument System.Int32 is not an Enum", Assert.Throws<ArgumentException>(() => 3.Next()).Message);

    [Fact]
    public void A_copy_takes_what_its_own_type_declares_and_skips_what_refuses()
    {
        var source = new Lamp { Colour = "gold", Enabled = false };
        source.Flick();

        // The copy has the type of its source, not of the type argument. Lamp's private count and
        // init-only colour come along, while Enabled, inherited from Component, keeps its default.
        var copy = new SceneObject("Copy").AddComponent<Component>(source);

        Assert.Equal("gold, flicked 1", copy.ToString());
        Assert.True(copy.Enabled);
        Assert.Null(copy.GetCopyOf(new ChildTweenController()));
    }

    private sealed class Lamp : Component
    {
        private int _flicks;

        public string Colour { get; init; } = "";

        public int Fuse
        {
            get => _flicks;
            // Throws so that the copy meets a property it cannot set and has to go on without it.
            set => throw new NotSupportedException();
        }

        public void Flick() => _flicks++;

        public override string ToString() => $"{Colour}, flicked {_flicks}";
    }
}
