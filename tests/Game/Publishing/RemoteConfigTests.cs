using System.Text.Json;
using Glyphfall.Game.Publishing;

namespace Glyphfall.Tests.Game;

// In the JSON texts, ' stands for a double quote.
public sealed class RemoteConfigTests : IDisposable
{
    private const string AuthoredFlow = "[{'LevelName':'Authored','SubLevelNames':['a']}]";
    private const string RemoteFlow =
        "[{'LevelName':'One','SubLevelNames':['b','a'],'Extra':1},{'SubLevelNames':['b'],'LevelName':'Two'}]";

    private readonly ScratchDirectory _data = new();
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        _data.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(PublishingMode.Sdk, "One: b a, Two: b")]
    [InlineData(PublishingMode.Mock, "Authored: a")]
    [InlineData(PublishingMode.None, "Authored: a")]
    public void Only_the_SDK_brings_a_remote_level_flow(PublishingMode mode, string expected)
    {
        WriteFlow(RemoteFlow);

        Assert.Equal(expected, Levels(Start(mode)));
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData("{}", false, false)]
    [InlineData("{'LevelFlowJson':'','IsMechanicsPopupEnabled':-1}", true, true)]
    [InlineData("{'LevelFlowJson':null,'IsMechanicsPopupEnabled':1}", false, true)]
    [InlineData("{'IsMechanicsPopupEnabled':0}", true, false)]
    [InlineData("{'IsMechanicsPopupEnabled':2}", true, false)]
    public void A_value_that_is_not_set_keeps_the_authored_one(string? file, bool isAuthoredOn, bool expected)
    {
        if (file is not null)
        {
            WriteFile(Quoted(file));
        }

        var service = Start(isPopupAuthoredOn: isAuthoredOn);

        Assert.Equal(expected, service.IsMechanicsPopupEnabled);
        Assert.Equal("Authored: a", Levels(service));
    }

    [Fact]
    public void A_level_name_too_long_to_be_kept_in_the_progress_refuses_the_level_flow_whole()
    {
        var name = new string('<', SubLevelConfig.MostNameLength + 1);
        WriteFlow($"[{{'LevelName':'One','SubLevelNames':['a']}},{{'LevelName':'{name}','SubLevelNames':['a']}}]");
        _host.ExpectError("level 2 has a name of 201 characters, and a name may have at most 200.");

        var service = Start();

        Assert.Equal("Authored: a", Levels(service));
    }

    [Theory]
    [InlineData(" ", "not a JSON array")]
    [InlineData("{}", "not a JSON array")]
    [InlineData("[{'LevelName':'One','SubLevelNames':'a'}]", "SubLevelNames")]
    [InlineData("null", "no levels")]
    [InlineData("[]", "no levels")]
    [InlineData("[null]", "level 1 has no 'LevelName'")]
    [InlineData("[{'LevelName':'One','SubLevelNames':['a']},{'SubLevelNames':['a']}]", "level 2 has no 'LevelName'")]
    [InlineData("[{'LevelName':'One'}]", "level 'One' has no 'SubLevelNames'")]
    [InlineData("[{'LevelName':'One','SubLevelNames':[]}]", "level 'One' has no 'SubLevelNames'")]
    [InlineData("[{'LevelName':'One','SubLevelNames':['a','../B','c']}]", "names '../B', which is not in")]
    [InlineData("[{'LevelName':'One','SubLevelNames':[null]}]", "not in the catalogue")]
    [InlineData("[{'LevelName':'One','SubLevelNames':['a'],'LevelName':'Two'}]", "level 1 has 'LevelName' twice")]
    [InlineData("[{'LevelName':'One','SubLevelNames':['a'],'SubLevelNames':['b']}]", "has 'SubLevelNames' twice")]
    [InlineData("[{'LevelName':'Long','SubLevelNames':['a','b','a','b','a','b','a','b','a']}]", "has 9 sublevels")]
    public void A_bad_level_flow_is_refused_whole_with_one_error(string flow, string reason)
    {
        WriteFlow(flow);
        _host.ExpectError(Quoted(reason));

        var service = Start();

        Assert.Equal("Authored: a", Levels(service));
        Assert.Equal(Quoted(AuthoredFlow), service.JsonData);
        Assert.True(service.IsMechanicsPopupEnabled);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{'LevelFlowJson':[]}")]
    [InlineData("{'LevelFlowJson':'\\ud800'}")]
    [InlineData("{'IsMechanicsPopupEnabled':1")]
    [InlineData("{'IsMechanicsPopupEnabled':1,'IsMechanicsPopupEnabled':0}")]
    [InlineData("{'LevelFlowJson':'','LevelFlowJson':''}")]
    public void An_unreadable_file_sets_nothing_and_costs_one_error(string file)
    {
        WriteFile(Quoted(file));
        _host.ExpectError("remote-config.json cannot be read");

        var service = Start();

        Assert.Equal("Authored: a", Levels(service));
        Assert.False(service.IsMechanicsPopupEnabled);
    }

    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("named pipe", "a named pipe")]
    public void Whatever_stands_in_place_of_the_file_is_refused_unopened(string thing, string description)
    {
        OddEntries.Make(thing, _data.PathOf("remote-config.json"));
        _host.ExpectError($"remote-config.json cannot be read, and the authored values are used: it is {description}");

        // Opening a named pipe waits for a writer, which the test becomes if the game does wait.
        using var unblock = Unblocker.Open(_data.PathOf("remote-config.json"), FileAccess.Write);
        var service = Start();

        Assert.False(unblock.HasHadTo);
        Assert.Equal("Authored: a", Levels(service));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    [InlineData(100)]
    public void A_popup_switch_that_is_neither_on_nor_off_is_named_in_one_warning_and_is_off(int value)
    {
        WriteFile($"{{\"IsMechanicsPopupEnabled\":{value}}}");

        var service = Start(isPopupAuthoredOn: true);

        Assert.False(service.IsMechanicsPopupEnabled);
        var warning = Assert.Single(_host.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains($"\"IsMechanicsPopupEnabled\" is {value}", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_key_that_nothing_reads_is_named_in_one_warning_and_the_rest_is_used()
    {
        WriteFile(Quoted("{'LevelFlowJSON':'[]','IsMechanicsPopupEnabled':1,'Extra':0}"));

        var service = Start();

        Assert.True(service.IsMechanicsPopupEnabled);
        var warning = Assert.Single(_host.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Contains(Quoted("'LevelFlowJSON', 'Extra'"), warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_member_of_a_level_that_nothing_reads_is_named_in_one_warning_and_the_level_is_played()
    {
        WriteFlow(RemoteFlow);

        var service = Start();

        Assert.Equal("One: b a, Two: b", Levels(service));
        var warning = Assert.Single(_host.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Contains(Quoted("'Extra' in level 1"), warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_of_as_many_sublevels_as_the_top_bar_shows_is_played()
    {
        WriteFlow($"[{{'LevelName':'Long','SubLevelNames':[{string.Join(',', Enumerable.Repeat("'a'", 8))}]}}]");

        Assert.Equal("Long: a a a a a a a a", Levels(Start()));
    }

    [Theory]
    [InlineData(2L << 20)]
    [InlineData(3L << 30)]
    public void A_file_larger_than_any_configuration_is_refused_unread_with_one_error(long size)
    {
        // A configuration with blanks to its end. One of gigabytes has a hole in their place, which reads as zeros.
        using (var file = File.Create(_data.PathOf("remote-config.json")))
        {
            var start = JsonSerializer.SerializeToUtf8Bytes(new { LevelFlowJson = Quoted(RemoteFlow) })[..^1];
            file.Write(start);
            if (size < 1L << 24)
            {
                file.Write(Enumerable.Repeat((byte)' ', (int)size - start.Length - 1).ToArray());
            }
            else
            {
                file.SetLength(size - 1);
                file.Seek(0, SeekOrigin.End);
            }

            file.Write("}"u8);
        }

        _host.ExpectError("cannot be read, and the authored values are used: it is larger than 1 MB, the most");
        var before = GC.GetAllocatedBytesForCurrentThread();

        var service = Start();

        Assert.Equal("Authored: a", Levels(service));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    public static TheoryData<string, string> NamesInPlaces
    {
        get
        {
            string[] places =
                ["a sublevel", "a level", "a member of a level", "a member given twice", "a key", "a key given twice"];
            var data = new TheoryData<string, string>();
            foreach (var place in places)
            {
                data.Add(place, "a line break");
                data.Add(place, "escape codes");
                data.Add(place, "100,000 characters");
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(NamesInPlaces))]
    public void A_name_from_the_file_keeps_to_one_short_line_of_the_log(string place, string kind)
    {
        var name = JsonSerializer.Serialize(kind switch
        {
            "a line break" => "a\nglyphfall: error: forged",
            "escape codes" => "\u001b[2J\u001b]0;owned\u0007",
            _ => new string('x', 100_000),
        });
        var level = $"'LevelName':'One','SubLevelNames':['a']";
        WriteFile(place switch
        {
            "a key" => $"{{{name}:0}}",
            "a key given twice" => $"{{{name}:0,{name}:1}}",
            _ => JsonSerializer.Serialize(new
            {
                LevelFlowJson = Quoted(place switch
                {
                    "a sublevel" => $"[{{'LevelName':'One','SubLevelNames':[{name}]}}]",
                    "a level" => $"[{{'LevelName':{name}}}]",
                    "a member of a level" => $"[{{{name}:1,{level}}}]",
                    _ => $"[{{{name}:1,{name}:2,{level}}}]",
                }),
            }),
        });
        if (place is not ("a key" or "a member of a level"))
        {
            _host.ExpectError("");
        }

        Start();

        var entry = Assert.Single(_host.Entries);
        Assert.DoesNotContain(entry.Message, char.IsControl);
        Assert.InRange(entry.Message.Length, 1, 600);
    }

    private static string Quoted(string text) => text.Replace('\'', '"');

    private static string Levels(IRemoteConfigService service) => string.Join(
        ", ", service.Configs!.Select(level => $"{level.LevelName}: {string.Join(' ', level.SubLevelNames!)}"));

    private static LevelSettings.LevelSettingsInfo Entry(string name) =>
        new(name, new AssetReference<LevelInfoSettings>(() => throw new InvalidOperationException("Only looked up.")));

    private void WriteFile(string text) => File.WriteAllText(_data.PathOf("remote-config.json"), text);

    private void WriteFlow(string flow) =>
        WriteFile(JsonSerializer.Serialize(new { LevelFlowJson = Quoted(flow), IsMechanicsPopupEnabled = 1 }));

    private IRemoteConfigService Start(PublishingMode mode = PublishingMode.Sdk, bool isPopupAuthoredOn = false)
    {
        var container = _host.Run.Container;
        container.BindInstance(new LevelSettings { LevelInfos = [Entry("a"), Entry("b")] });
        container.BindInstance(
            new LevelFlowSettings { JsonData = Quoted(AuthoredFlow), IsMechanicsPopupEnabled = isPopupAuthoredOn });

        PublishingSetup.Start(mode, _data.Folder);
        var service = RemoteConfigServiceController.GetService(container);
        service.Init();
        return service;
    }
}
