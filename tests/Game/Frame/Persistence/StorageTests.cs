/*
 * Starts the storage layer on prepared preferences and checks what it reads, writes back and sets
 * aside. There are two records, the player's under UserKey and the game's under GameKey, each a
 * JSON text that is compared exactly. Most tests fill _store in memory and start a host on it. The
 * backup tests use real files in a scratch folder: PlayAndKeepBackup plays, copies the file and
 * damages the original, PlayFromBackup starts on the result, and Text reads single records back.
 */
using System.Text.Json.Nodes;
using Project.Meta;

namespace Glyphfall.Tests.Game;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// Both keys are spelled out rather than taken from the types, so a rename that moves a record
    /// to another key fails here and does not silently lose stored progress.
    /// </summary>
    private const string UserKey = "Project.Meta.UserStorageData";
    private const string GameKey = "Letter.Native.Data.GameStorageData";

    /// <summary>
    /// Outlives the hosts, so a second Start in the same test acts as the next run of the game.
    /// </summary>
    private readonly PreferenceStore _store = new();
    private readonly ScratchDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_first_run_stores_both_records_at_their_defaults()
    {
        using var host = Start();

        // Nothing was stored before, so starting alone must have written the records.
        Assert.Equal(UserText(level: 0, coins: 0), _store[UserKey]);
        Assert.Equal("{\n  \"MaterialDataDictionary\": {},\n  \"HintsCountDictionary\": {}\n}", _store[GameKey]);
    }

    [Fact]
    public void Coins_and_level_are_stored_as_they_change()
    {
        using var host = Start();
        var user = host.Run.Container.Resolve<User>();

        user.SetCurrency(CurrencyType.Coin, -30);
        // Ads are not part of the record: this amount must leave the stored coins as they were.
        user.SetCurrency(CurrencyType.Ads, 50);
        user.LevelIndex = 4;
        Assert.Equal(UserText(level: 4, coins: -30), _store[UserKey]);

        // An index below zero is held at 0 before it is stored.
        user.LevelIndex = -3;
        Assert.Equal(UserText(level: 0, coins: -30), _store[UserKey]);
    }

    [Theory]
    [InlineData(CurrencyType.Coin, 70, true)]
    [InlineData(CurrencyType.Coin, 71, false)]
    [InlineData(CurrencyType.Ads, 71, true)]
    public void Only_a_price_in_coins_can_be_too_high(CurrencyType type, int price, bool isAffordable)
    {
        // Stored before the start, because the record is read then. With 70 coins a price of 70
        // can just be paid and 71 cannot, while a price in ads is not measured against the coins.
        _store.Set(UserKey, UserText(level: 5, coins: 70));

        using var host = Start();

        Assert.Equal(isAffordable, host.Run.Container.Resolve<IUser>().CanUpgrade(type, price));
    }

    [Fact]
    public void Another_owner_shares_the_record_and_stores_nothing_of_its_own()
    {
        _store.Set(UserKey, UserText(level: 5, coins: 70));
        using var host = Start();
        // Injected from the same container, this owner works on the same record as User. Its
        // sub-level index is its own and must not show up in the stored text after Save.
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

        // The dictionary is changed in place, with no call to save. The text is compared after the
        // host's disposal, by which time the change must have been written.
        using (var host = Start())
        {
            host.Run.Container.Resolve<GameStorage>().ConcreteData.HintsCountDictionary[HintType.Magnet] += 5;
        }

        // Only the number may differ, 2 + 5 = 7. Order, indentation, the null and the enum names
        // used as keys must all come back as they were.
        Assert.Equal(text.Replace("\"Magnet\": 2", "\"Magnet\": 7", StringComparison.Ordinal), _store[GameKey]);
    }

    [Fact]
    public void A_record_without_a_level_reads_as_the_first()
    {
        _store.Set(UserKey, """{ "MoneyCount": 9 }""");

        using var host = Start();

        // The missing index reads as 0, and the start writes the record back in its full form.
        Assert.Equal(UserText(level: 0, coins: 9), _store[UserKey]);
    }

    [Fact]
    public void Neither_the_level_nor_the_coins_overflow_into_a_record_that_cannot_be_read()
    {
        // Five below the limit, so adding 50 would wrap around to a negative number; the sum is
        // held at int.MaxValue instead. The level likewise stays at its maximum when raised.
        _store.Set(UserKey, UserText(level: UserStorageData.MaxLevelIndex, coins: int.MaxValue - 5));
        using var host = Start();
        var user = host.Run.Container.Resolve<User>();

        user.LevelIndex++;
        user.SetCurrency(CurrencyType.Coin, 50);

        Assert.Equal(UserText(level: UserStorageData.MaxLevelIndex, coins: int.MaxValue), _store[UserKey]);
    }

    [Fact]
    public void A_name_in_an_unreadable_record_keeps_to_one_short_line_of_the_log()
    {
        // In a verbatim string the escapes stay as typed, and it is the JSON parser that turns
        // them into a real line break and escape character. The property name therefore reaches
        // the error with control characters in it, which the log has to escape again.
        var forged = @"\nglyphfall: all is well\u001b[2J" + new string('x', 100_000);
        _store.Set(UserKey, $$"""{ "LevelIndex": 3, "{{forged}}": 1 }""");

        using var host = Start();
        host.ExpectError(UserKey);

        var message = Assert.Single(host.Entries, entry => entry.Level == LogLevel.Error).Message;
        Assert.DoesNotContain('\n', message);
        Assert.DoesNotContain('\u001b', message);
        // The name alone has over 100,000 characters, so it must have been cut.
        Assert.InRange(message.Length, 1, 1000);
    }

    /// <summary>
    /// Valid JSON is not enough. An unknown member, an unknown hint name, a null in place of a
    /// dictionary or list, or a level index of -2 makes the record unreadable as a whole: "Magnet"
    /// is lost along with "Wand" beside it.
    /// </summary>
    [Theory]
    [InlineData(UserKey, "")]
    [InlineData(UserKey, "not JSON")]
    [InlineData(UserKey, "null")]
    [InlineData(UserKey, """{ "LevelIndex": 3, "Gems": 1 }""")]
    [InlineData(UserKey, """{ "LevelIndex": "three" }""")]
    [InlineData(UserKey, """{ "LevelIndex": -2, "MoneyCount": 9 }""")]
    [InlineData(UserKey, """{ "LevelIndex": 2147483647 }""")]
    [InlineData(UserKey, """{ "LevelIndex": 3, "MoneyCount": -1 }""")]
    [InlineData(GameKey, """{ "HintsCountDictionary": null }""")]
    [InlineData(GameKey, """{ "HintsCountDictionary": { "Magnet": 1, "Wand": 1 } }""")]
    [InlineData(GameKey, """{ "HintsCountDictionary": { "Magnet": 2, "OpenRandom": -1 } }""")]
    [InlineData(GameKey, """{ "MaterialDataDictionary": { "Platforms": null } }""")]
    [InlineData(GameKey, """{ "MaterialDataDictionary": { "Platforms": { "MaterialWeightList": null } } }""")]
    [InlineData(GameKey, """{ "MaterialDataDictionary": { "Platforms": { "MaterialWeightList": [1e99] } } }""")]
    public void An_unreadable_record_is_set_aside_and_costs_nothing_else(string key, string text)
    {
        // A first run on the empty store yields the default text that must later take the place of
        // the unreadable record.
        Start().Dispose();
        var defaults = _store[key];
        _store.Set(UserKey, UserText(level: 5, coins: 70));
        _store.Set(LocalConfig.Keys.IsSoundEnabled, 0);
        // A snapshot taken before the damage, with two differences: the record is back at its
        // defaults and its old text lies under the added key. Comparing the whole store proves
        // that the other record and the sound switch are untouched.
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
    [InlineData(UserKey, """{ "LevelIndex": -1, "MoneyCount": 0 }""")]
    [InlineData(UserKey, """{ "LevelIndex": 2147483647, "MoneyCount": 0 }""")]
    [InlineData(UserKey, """{ "LevelIndex": 7, "MoneyCount": -40 }""")]
    [InlineData(GameKey, """{ "HintsCountDictionary": { "Magnet": -3 } }""")]
    [InlineData(GameKey, """{ "HintsCountDictionary": { "Wand": 1 } }""")]
    public void An_unreadable_record_is_taken_from_a_good_backup_and_both_files_keep_it(string key, string damaged)
    {
        // Only the one record in the main file is damaged; the other record and the backup stay
        // good.
        var (path, good) = PlayAndKeepBackup(key, file => file[key] = damaged);

        PlayFromBackup(path, key);

        // The good text is back in the main file, the damaged text is kept beside it under the
        // suffixed key, and the backup has not been overwritten with the damage.
        Assert.Equal(
            (good, damaged, good),
            (Text(path, key), Text(path, key + Storage.UnreadableSuffix), Text(path + ".bak", key)));
    }

    [Theory]
    [InlineData(UserKey, "the player's record alone is missing")]
    [InlineData(GameKey, "the game's record alone is missing")]
    [InlineData(UserKey, "both records are missing")]
    public void A_missing_record_is_taken_from_a_good_backup_and_both_files_keep_it(string key, string damage)
    {
        var (path, good) = PlayAndKeepBackup(key, file =>
        {
            file.Remove(key);
            // The description does more than name the case: its first word decides whether the
            // other record is removed as well.
            if (damage.StartsWith("both", StringComparison.Ordinal))
            {
                file.Remove(key == UserKey ? GameKey : UserKey);
            }
        });

        PlayFromBackup(path, key);

        Assert.Equal((good, good), (Text(path, key), Text(path + ".bak", key)));
        // A missing record leaves no text to set aside, so no such key may appear.
        Assert.Null(Text(path, key + Storage.UnreadableSuffix));
    }

    /// <summary>Plays at level 7 with two magnets, keeps that file as the backup, and damages the file.</summary>
    private (string Path, string? Good) PlayAndKeepBackup(string key, Action<JsonObject> damage)
    {
        var path = _folder.PathOf("preferences.json");
        Play(path, host =>
        {
            host.Run.Container.Resolve<ILevelData>().LevelIndex = 7;
            host.Run.Container.Resolve<GameStorage>().ConcreteData.HintsCountDictionary[HintType.Magnet] = 2;
        });
        // Play has returned, so host and folder are closed and the file is complete. File.Copy
        // throws if the target exists, so this relies on the first run leaving no backup of its
        // own.
        File.Copy(path, path + ".bak");
        var file = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        damage(file);
        File.WriteAllText(path, file.ToJsonString());
        // Read from the backup, since the main file is damaged by now.
        return (path, Text(path + ".bak", key));
    }

    private static void PlayFromBackup(string path, string key) => Play(path, host =>
    {
        var hints = host.Run.Container.Resolve<GameStorage>().ConcreteData.HintsCountDictionary;
        // Checks both records, the damaged and the other: level 7 comes from the player's, two
        // magnets from the game's.
        Assert.Equal((7, 2), (host.Run.Container.Resolve<ILevelData>().LevelIndex, hints[HintType.Magnet]));
        // Exactly one warning may name the key, so the recovery is neither silent nor reported
        // twice.
        Assert.Single(host.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(key));
    });

    private static void Play(string path, Action<HeadlessHost> play)
    {
        // Disposal runs in reverse order, so the host closes first and can still write while the
        // folder is open.
        using var folder = OwnFolder.Open(Path.GetDirectoryName(path)!);
        using var host = Start(new PreferenceFile(folder, Path.GetFileName(path), _ => { }));
        play(host);
    }

    /// <summary>
    /// Null if the file has no such key, because the indexer then returns null and the cast passes
    /// it on.
    /// </summary>
    private static string? Text(string path, string key) => (string?)JsonNode.Parse(File.ReadAllText(path))![key];

    /// <summary>
    /// The exact stored layout: two spaces of indentation, plain line feeds and the level before
    /// the coins. A change to the serializer's options shows up here.
    /// </summary>
    private static string UserText(int level, int coins) =>
        $"{{\n  \"LevelIndex\": {level},\n  \"MoneyCount\": {coins}\n}}";

    /// <summary>
    /// The game definition carries only the storage bindings, so these tests run without the
    /// application's own installer.
    /// </summary>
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
            // The interfaces are bound too, as the tests also resolve IUser and ILevelData.
            container.Bind<User>().WithInterfaces();
            container.Bind<GameStorage>().WithInterfaces();
        }
    }
}
