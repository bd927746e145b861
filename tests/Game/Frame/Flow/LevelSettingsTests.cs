/*
 * Checks how LevelSettings picks the sub-level for a level index, the coins for a win and the
 * entry for a name. At injects a level index and a catalogue in which each sub-level is named
 * after its position, so the expected orders read as positions. Names that are not found yield
 * null and an error in the host's log.
 */
namespace Glyphfall.Tests.Game;

public sealed class LevelSettingsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(4, 1, "0 1 2 3 1 2 3 1")]
    [InlineData(4, 0, "0 1 2 3 0 1 2 3")]
    [InlineData(4, 2, "0 1 2 3 2 3 2 3")]
    [InlineData(2, 1, "0 1 1 1 1 1 1 1")]
    [InlineData(3, 3, "0 1 2 0 0 0 0 0")]
    [InlineData(1, 3, "0 0 0 0 0 0 0 0")]
    public void The_levels_repeat_from_the_offset(int count, int offset, string order)
    {
        // With 4 levels and offset 1, indexes 0 to 3 play straight through, and later ones cycle
        // through the 3 levels from 1 on: index 4 gives 1 + 0 % 3 = 1 and index 7 gives 1 + 3 % 3
        // = 1. An offset at or past the end, as 3 of 3, repeats level 0.
        var played = Enumerable.Range(0, 8).Select(index =>
            At(index, new LevelSettings { LevelLoopedOffset = offset }, count).GetSubLevelConfig.LevelName);

        Assert.Equal(order, string.Join(' ', played));
    }

    [Theory]
    [InlineData(0, 1, "holds no level")]
    [InlineData(3, -1, "LevelLoopedOffset")]
    public void An_empty_list_or_a_negative_offset_is_a_clear_error(int count, int offset, string error)
    {
        var settings = At(0, new LevelSettings { LevelLoopedOffset = offset }, count);

        // The error comes from reading the property; injecting such settings succeeds.
        Assert.Contains(error, Assert.Throws<InvalidOperationException>(() => settings.GetSubLevelConfig).Message);
    }

    [Theory]
    [InlineData(3, 10)]
    [InlineData(4, 20)]
    [InlineData(0, 30)]
    [InlineData(99, 30)]
    public void The_coins_are_for_the_level_just_won_or_else_the_last_presets(int levelIndex, int coins)
    {
        // Index 3 means level 2 was just won; two ranges hold it and the first pays 10. Index 4
        // means level 3, which the range from 0 to 3 leaves out, so 20. Indexes 0 and 99 mean
        // levels -1 and 98, which lie in no range, so the last preset pays.
        var settings = new LevelSettings { CoinPresets = [new(new(0, 3), 10), new(new(2, 5), 20), new(new(5, 9), 30)] };

        Assert.Equal(coins, At(levelIndex, settings).CompleteCoinCount);
    }

    [Fact]
    public void A_name_finds_the_first_entry_that_matches_it_exactly()
    {
        var reference = new AssetReference<LevelInfoSettings>(() => new());
        var settings = new LevelSettings { LevelInfos = [new("Slot", reference, true), new("Slot", reference)] };

        Assert.Same(settings.LevelInfos[0], settings.GetLevelInfoByName("Slot"));
        Assert.Null(settings.GetLevelInfoByName("slot"));
        _host.ExpectError("Level with name slot not founded at LevelSettings!");
    }

    [Fact]
    public void A_name_that_the_catalogue_lacks_is_logged_on_its_own_line_and_short()
    {
        var settings = new LevelSettings();

        Assert.Null(settings.GetLevelInfoByName("\u001b[2J\nglyphfall: forged" + new string('x', 100_000)));
        // The name is cut after 64 characters, counted before escaping: 22 up to "forged" and 42
        // of the x. The verbatim string expects the control characters as visible escapes.
        _host.ExpectError(
            @"Level with name \u001b[2J\nglyphfall: forged" + new string('x', 42) + "… (100022 characters) not");
    }

    private static LevelSettings At(int levelIndex, LevelSettings settings, int count = 1)
    {
        var container = new Container();
        container.BindInstance<ILevelData>(new Progress { LevelIndex = levelIndex });
        container.BindInstance<IRemoteConfigService>(new DefaultRemoteConfigService
        {
            Configs = [.. Enumerable.Range(0, count).Select(index => new SubLevelConfig { LevelName = $"{index}" })],
        });
        return container.Inject(settings);
    }

    private sealed class Progress : ILevelData
    {
        public int LevelIndex { get; set; }

        /// <summary>
        /// Throws so that a test fails if the settings use the observable and not the plain index.
        /// </summary>
        public IReadOnlyObservable<int> LevelIndexProperty => throw new NotSupportedException();
    }
}
