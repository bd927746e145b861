using System.Text.Json.Nodes;

namespace Glyphfall.Tests.Game;

public sealed class StorageTests
{
    private const string UserKey = "Project.Meta.UserStorageData";
    private const string GameKey = "Letter.Native.Data.GameStorageData";

    private readonly PreferenceStore _store = new();

    [Fact]
    public void A_first_run_stores_both_records_at_their_defaults()
    {
        using var host = Start();

        Assert.Equal(UserText(level: 0, coins: 0), _store[UserKey]);
        Assert.Equal("{\n  \"MaterialDataDictionary\": {},\n  \"HintsCountDictionary\": {}\n}", _store[GameKey]);
    }

    [Fact]
    public void Coins_and_level_are_stored_as_they_change()
    {
        using var host = Start();
        var user = host.Run.Container.Resolve<User>();

        user.SetCurrency(CurrencyType.Coin, -30);
        user.SetCurrency(CurrencyType.Ads, 50);
        user.LevelIndex = 4;
        Assert.Equal(UserText(level: 4, coins: -30), _store[UserKey]);

        user.LevelIndex = -3;
        Assert.Equal(UserText(level: 0, coins: -30), _store[UserKey]);
    }

    [Theory]
    [InlineData(CurrencyType.Coin, 70, true)]
    [InlineData(CurrencyType.Coin, 71, false)]
    [InlineData(CurrencyType.Ads, 71, true)]
    public void Only_a_price_in_coins_can_be_too_high(CurrencyType type, int price, bool isAffordable)
    {
        _store.Set(UserKey, UserText(level: 5, coins: 70));

        using var host = Start();

        Assert.Equal(isAffordable, host.Run.Container.Resolve<IUser>().CanUpgrade(type, price));
    }

    [Fact]
    public void Another_owner_shares_the_record_and_stores_nothing_of_its_own()
    {
        _store.Set(UserKey, UserText(level: 5, coins: 70));
        using var host = Start();
        var other = host.Run.Container.Inject(new OtherUser { CurrentSubLevelIndex = 2 });

        other.Load();
        other.Save();

        Assert.Equal(host.Run.Container.Resolve<ILevelData>().LevelIndexProperty.Value, other.ConcreteData.LevelIndex);
        Assert.Equal(UserText(level: 5, coins: 70), _store[UserKey]);
    }

    [Fact]
    public void The_game_record_is_read_and_written_by_the_names_of_its_types()
    {
        const string text = """
            {
              "MaterialDataDictionary": {
                "LevelBack": {
                  "MaterialWeightList": [
                    0.2,
                    1
                  ],
                  "LastMaterialIndex": 1,
                  "LastLevelMaterialChangeName": null
                }
              },
              "HintsCountDictionary": {
                "Magnet": 2
              }
            }
            """;
        _store.Set(GameKey, text);

        using (var host = Start())
        {
            host.Run.Container.Resolve<GameStorage>().ConcreteData.HintsCountDictionary[HintType.Magnet] += 5;
        }

        Assert.Equal(text.Replace("\"Magnet\": 2", "\"Magnet\": 7", StringComparison.Ordinal), _store[GameKey]);
    }

    [Theory]
    [InlineData("""{ "MoneyCount": 9 }""")]
    [InlineData("""{ "LevelIndex": -2, "MoneyCount": 9 }""")]
    public void A_missing_or_negative_level_reads_as_the_first(string text)
    {
        _store.Set(UserKey, text);

        using var host = Start();

        Assert.Equal(UserText(level: 0, coins: 9), _store[UserKey]);
    }

    [Theory]
    [InlineData(UserKey, "")]
    [InlineData(UserKey, "not JSON")]
    [InlineData(UserKey, "null")]
    [InlineData(UserKey, """{ "LevelIndex": 3, "Gems": 1 }""")]
    [InlineData(UserKey, """{ "LevelIndex": "three" }""")]
    [InlineData(GameKey, """{ "HintsCountDictionary": null }""")]
    [InlineData(GameKey, """{ "HintsCountDictionary": { "Magnet": 1, "Wand": 1 } }""")]
    [InlineData(GameKey, """{ "MaterialDataDictionary": { "Platforms": null } }""")]
    [InlineData(GameKey, """{ "MaterialDataDictionary": { "Platforms": { "MaterialWeightList": null } } }""")]
    [InlineData(GameKey, """{ "MaterialDataDictionary": { "Platforms": { "MaterialWeightList": [1e99] } } }""")]
    public void An_unreadable_record_is_set_aside_and_costs_nothing_else(string key, string text)
    {
        Start().Dispose();
        var defaults = _store[key];
        _store.Set(UserKey, UserText(level: 5, coins: 70));
        _store.Set(LocalConfig.Keys.IsSoundEnabled, 0);
        var expected = new Dictionary<string, object>(_store.Values) { [key] = defaults! };
        expected[key + ".unreadable"] = text;
        _store.Set(key, text);

        using (var host = Start())
        {
            host.ExpectError(key);
        }

        Assert.Equal(expected, _store.Values);
    }

    [Theory]
    [InlineData(UserKey, """{ "LevelIndex": 3, "Gems": 1 }""")]
    [InlineData(UserKey, """{ "LevelIndex": "three" }""")]
    [InlineData(UserKey, """{ "LevelIndex": 3, "Mon""")]
    [InlineData(GameKey, """{ "HintsCountDictionary": { "Wand": 1 } }""")]
    public void An_unreadable_record_is_taken_from_a_good_backup_and_both_files_keep_it(string key, string damaged)
    {
        using var folder = new ScratchDirectory();
        var path = folder.PathOf("preferences.json");
        Play(path, host =>
        {
            host.Run.Container.Resolve<ILevelData>().LevelIndex = 7;
            host.Run.Container.Resolve<GameStorage>().ConcreteData.HintsCountDictionary[HintType.Magnet] = 2;
        });
        var good = Text(path, key);
        File.Copy(path, path + ".bak");
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        file[key] = damaged;
        File.WriteAllText(path, file.ToJsonString());

        Play(path, host =>
        {
            var hints = host.Run.Container.Resolve<GameStorage>().ConcreteData.HintsCountDictionary;
            Assert.Equal((7, 2), (host.Run.Container.Resolve<ILevelData>().LevelIndex, hints[HintType.Magnet]));
            Assert.Single(host.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(key));
        });

        Assert.Equal(
            (good, damaged, good),
            (Text(path, key), Text(path, key + Storage.UnreadableSuffix), Text(path + ".bak", key)));
    }

    private static void Play(string path, Action<HeadlessHost> play)
    {
        using var host = Start(new PreferenceFile(path, _ => { }));
        play(host);
    }

    private static string? Text(string path, string key) => (string?)JsonNode.Parse(File.ReadAllText(path))![key];

    private static string UserText(int level, int coins) =>
        $"{{\n  \"LevelIndex\": {level},\n  \"MoneyCount\": {coins}\n}}";

    private static HeadlessHost Start(PreferenceStore store) =>
        new(new GameDefinition { Installer = new Records() }, store);

    private HeadlessHost Start() => Start(_store);

    private sealed class Records : IInstaller
    {
        public void InstallBindings(Container container)
        {
            container.Bind<Storage>();
            container.Bind<SaveStorageDataCommand.Factory>();
            container.Bind<LoadStorageDataCommand.Factory>();
            container.Bind<User>().WithInterfaces();
            container.Bind<GameStorage>().WithInterfaces();
        }
    }
}
