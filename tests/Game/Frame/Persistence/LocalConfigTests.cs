/*
 * Checks what LocalConfig makes of stored preferences: switches, tutorial counts, the selected
 * skin and moments in time. The tests write or read the raw values through Preferences, so they
 * hold the keys and the stored formats fixed as well as the results.
 */
namespace Glyphfall.Tests.Game;

public sealed class LocalConfigTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_switch_is_on_until_something_other_than_one_is_stored(int? stored, bool isOn)
    {
        // For null nothing is stored, and the switch must then read as on. The haptic switch is
        // never written, so it shows that the two do not share a key.
        if (stored is { } value)
        {
            Preferences.SetInt("IsSoundEnabled", value);
        }

        Assert.Equal(isOn, LocalConfig.IsSoundEnabled);
        Assert.True(LocalConfig.IsHapticEnabled);
    }

    [Theory]
    [InlineData(LevelMechanicType.Typing, "IsTutorialNeeded_Typing", 1)]
    [InlineData(LevelMechanicType.LineDraw, "IsTutorialNeeded_LineDraw", 2)]
    public void A_tutorial_is_needed_until_it_was_completed_often_enough(LevelMechanicType type, string key, int times)
    {
        // The need is checked before each completion, so line drawing must still ask for its
        // tutorial after the first of its two.
        for (var i = 0; i < times; i++)
        {
            Assert.True(LocalConfig.IsTutorialNeeded(type));
            LocalConfig.SetTutorialComplete(type);
        }

        Assert.False(LocalConfig.IsTutorialNeeded(type));
        Assert.Equal(times, Preferences.GetInt(key));
    }

    [Theory]
    [InlineData("Golden")]
    [InlineData("7")]
    public void An_unknown_skin_reads_as_the_default(string stored)
    {
        // Digits are a case of their own, since enum parsing in .NET accepts a number even where
        // no member has that value.
        Preferences.SetString("SelectedSkin_Default", stored);

        Assert.Equal(SkinType.Default, LocalConfig.GetSelectedSkin(SkinPartType.Default));
    }

    [Fact]
    public void A_moment_is_read_back_only_in_the_stored_format()
    {
        var moment = new DateTime(2031, 2, 3, 16, 5, 6);

        LocalConfig.SetDateTime("Moment", moment);
        Preferences.SetString("Day", "2031-02-03");

        Assert.Equal("2031-02-03 16:05:06", Preferences.GetString("Moment"));
        Assert.Equal(moment, LocalConfig.GetDateTime("Moment", fallback: default));
        // A date without a time of day does not match the format, so the fallback comes back.
        Assert.Equal(TimeSpan.Zero, LocalConfig.GetDateTime("Day", fallback: default).ToTimeSpan());
    }
}
