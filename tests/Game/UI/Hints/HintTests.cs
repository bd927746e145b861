/*
 * Plays small levels with the hint panel and checks what each hint does, what it costs and how
 * long it lasts. Start writes the free uses into a new preference store and starts a player on
 * levels built by SubLevel; the tests then click hints through HintPanel and drop words. NearMiss
 * is the common probe: it loses on these levels unless a magnet is at work. Hints are clicked with
 * the panel open, so ToggleHints comes first.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;
using Glyphfall.Game.Publishing;

namespace Glyphfall.Tests.Game;

public sealed class HintTests
{
    /// <summary>
    /// The extra key, which DisableExtraLetter can close, is O here and T in Second. O can be typed
    /// in both, so NearMiss works on either.
    /// </summary>
    private static readonly string First = SubLevel(keys: "IO", answer: "I");
    private static readonly string Second = SubLevel(keys: "OT", answer: "O");

    /// <summary>On the sublevels here, it falls just past the gem.</summary>
    private static readonly Answer NearMiss = new() { Word = "  O" };

    public enum Payment
    {
        FreeUse,
        Coins,
        Ad,
    }

    /// <summary>
    /// Crosses every hint type with every payment, so a value added to either enum is tested
    /// without a new row.
    /// </summary>
    public static IEnumerable<object[]> EveryHintAndPayment => Enum.GetValues<HintType>()
        .SelectMany(_ => Enum.GetValues<Payment>(), (type, payment) => new object[] { type, payment });

    [Theory]
    [MemberData(nameof(EveryHintAndPayment))]
    public void A_hint_acts_on_the_running_level_however_it_is_paid(HintType type, Payment payment)
    {
        using var player = Start([First, Second], freeUses: payment == Payment.FreeUse ? 1 : 0, PublishingMode.Mock);
        player.ToggleHints();
        // The panel was opened on First, but the hint is clicked on Second, so it must act on the
        // level now running and not on the one before.
        player.Win("I");
        var cost = player.Resolve<HintSettings>().HintInfoList.Single(row => row.HintType == type).Cost;
        // One coin short of the cost leaves only the ad. With a free use the full cost is at hand,
        // yet must stay unspent.
        var coins = payment == Payment.Ad ? cost - 1 : cost;
        // SetCurrency takes a change, not a balance: to get from 20 coins to 50 it is given 30.
        player.User.SetCurrency(CurrencyType.Coin, coins - player.User.Coins.Value);
        var captions = player.Hint(type).SceneObject.FindAll<Label>().ConvertAll(label => label.Text);
        Assert.Equal(payment == Payment.Coins, captions.Contains($"{cost}"));
        Assert.Equal(payment == Payment.Ad, captions.Contains("Ad"));

        player.UseHint(type);
        if (payment == Payment.Ad)
        {
            player.Host.Click(MockAdScreen.Caption("Complete"));
            player.AwaitReady();
        }

        Assert.Equal("0", player.CountOf(type));
        Assert.Equal(payment == Payment.Coins ? 0 : coins, player.User.Coins.Value);
        Assert.Equal(type == HintType.ChooseCorrectLetter ? "O" : "", player.ColouredKeys);
        // O and T are the level's own keys, so whatever remains is a key that the hint has opened.
        Assert.Equal(type == HintType.OpenRandom ? 1 : 0, player.OpenKeys.Except("OT").Count());
        Assert.Equal(type != HintType.DisableExtraLetter, player.OpenKeys.Contains('T'));
        Assert.Equal(type == HintType.Magnet ? Outcome.Won : Outcome.Lost, player.Play(NearMiss));
    }

    [Fact]
    public void An_ad_that_is_broken_off_buys_nothing()
    {
        using var player = Start([First], freeUses: 0, PublishingMode.Mock);
        player.ToggleHints();

        player.UseHint(HintType.DisableExtraLetter);
        player.Host.Click(MockAdScreen.Caption("Break"));
        player.AwaitReady();

        // O is the extra key and would be gone had the hint been granted.
        Assert.Equal("IO", player.OpenKeys);
    }

    [Theory]
    [InlineData(HintType.OpenRandom, 24)]
    [InlineData(HintType.DisableExtraLetter, 1)]
    [InlineData(HintType.ChooseCorrectLetter, 1)]
    [InlineData(HintType.Magnet, 1)]
    public void A_hint_with_nothing_left_to_do_spends_nothing_even_in_a_reopened_panel(HintType type, int uses)
    {
        using var player = Start([First], freeUses: 30);

        // Two clicks go beyond the useful ones. Even 24 + 2 stays below the 30 free uses, so the
        // count cannot stop at zero and hide an overspend.
        for (var click = 0; click < uses + 2; click++)
        {
            player.ToggleHints();
            player.UseHint(type);
            player.ToggleHints();
        }

        Assert.Equal($"{30 - uses}", player.CountOf(type));
    }

    [Fact]
    public void No_key_is_sold_where_every_key_is_open()
    {
        using var player = Start([SubLevel("IO", "I", """ "opensAllKeys": true, """)], freeUses: 1);
        player.ToggleHints();

        player.UseHint(HintType.OpenRandom);

        Assert.Equal("1", player.CountOf(HintType.OpenRandom));
    }

    [Theory]
    [InlineData(HintType.OpenRandom, 0.1f)]
    [InlineData(HintType.DisableExtraLetter, 0.1f)]
    [InlineData(HintType.ChooseCorrectLetter, 1)]
    public void A_key_hint_that_comes_too_late_spends_nothing(HintType type, float secondsAfterDrop)
    {
        using var player = Start([First], freeUses: 1);
        player.ToggleHints();
        player.Type("I");
        // Return drops the typed word; the rows say how many seconds later the hint is clicked.
        player.Tap(KeyCode.Return);
        player.Host.Advance(secondsAfterDrop);

        player.UseHint(type);

        Assert.Equal("1", player.CountOf(type));
    }

    [Fact]
    public void A_retry_resets_the_keys_but_keeps_the_colour_until_the_next_level()
    {
        using var player = Start([First, Second], freeUses: 3);
        player.ToggleHints();
        player.UseHint(HintType.ChooseCorrectLetter);
        player.UseHint(HintType.DisableExtraLetter);

        player.Play(new Answer { Word = "     I" });
        player.Restart();
        Assert.Equal(("IO", "I"), (player.OpenKeys, player.ColouredKeys));

        player.UseHint(HintType.ChooseCorrectLetter);
        player.UseHint(HintType.DisableExtraLetter);
        Assert.Equal(("I", "2"), (player.OpenKeys, player.CountOf(HintType.ChooseCorrectLetter)));

        player.Win("I");
        Assert.Equal("", player.ColouredKeys);
    }

    [Fact]
    public void A_magnet_outlasts_the_closed_panel_for_one_drop()
    {
        using var player = Start([First, Second], freeUses: 1);
        player.ToggleHints();
        player.UseHint(HintType.Magnet);
        player.ToggleHints();

        Assert.Equal(Outcome.Won, player.Play(NearMiss));
        player.AwaitReady();
        // The same drop now loses on Second, since the win has used up the magnet.
        Assert.Equal(Outcome.Lost, player.Play(NearMiss));
    }

    [Fact]
    public void A_magnet_pulls_a_stickman_too()
    {
        var stickman = Fixtures.With("""
            { "kind": "stickman", "at": [-3.1, 1] }, { "kind": "platform", "through": [[-4, 0.83], [-2.8, 0.83]] }
            """);
        using var player = Start([stickman], freeUses: 1);
        // Shows first that this drop loses without help, so the win below is owed to the magnet.
        Assert.Equal(Outcome.Lost, player.Play(NearMiss));
        player.Restart();

        player.ToggleHints();
        player.UseHint(HintType.Magnet);

        Assert.Equal(Outcome.Won, player.Play(NearMiss));
    }

    [Fact]
    public void A_magnet_leaves_a_target_beyond_its_reach_hanging()
    {
        using var player = Start([First], freeUses: 1);
        var target = player.Find<TargetCollectable>().Transform;
        var place = target.Position;
        player.ToggleHints();
        player.UseHint(HintType.Magnet);

        // Six leading spaces, against the two in NearMiss, let the O fall out of the magnet's
        // reach. The gem must not have moved at all.
        Assert.Equal(Outcome.Lost, player.Play(new Answer { Word = "      O" }));
        Assert.Equal(place, target.Position);
    }

    [Fact]
    public void The_hand_never_points_at_a_key_that_a_hint_has_closed()
    {
        using var player = Start([SubLevel(keys: "IOHTM", answer: "I")], freeUses: 4);
        LocalConfig.SetTutorialComplete(LevelMechanicType.Typing);
        player.ToggleHints();
        Enumerable.Range(0, 4).Do(_ => player.UseHint(HintType.DisableExtraLetter));

        for (var pause = 0; pause < 3; pause++)
        {
            player.Tap(KeyCode.Backspace);
            player.Host.AdvanceUntil(() => player.Resolve<UITutorialController>().IsActive);

            // The hand hangs under the key it points at, so its parent tells which key was chosen.
            Assert.Same(player.Key(KeyCode.I).SceneObject, player.Find<UITutorialHand>().SceneObject.Parent);
        }
    }

    [Fact]
    public void The_counts_survive_a_sudden_end_with_the_panel_open()
    {
        var preferences = new PreferenceStore();
        var options = new GameOptions { Campaign = Campaigns.Of(First) };
        using var neverClosed = Player.Start(options, preferences);
        neverClosed.ToggleHints();
        neverClosed.UseHint(HintType.Magnet);

        // Starts on the same store while the first player is still undisposed, so it sees only
        // what was saved during play. With nothing stored a hint begins at 3 free uses, and the
        // one magnet used leaves 2.
        using var player = Player.Start(options, preferences);

        Assert.Equal(("2", "3"), (player.CountOf(HintType.Magnet), player.CountOf(HintType.OpenRandom)));
    }

    [Fact]
    public void The_open_panel_keeps_above_the_playfield()
    {
        using var player = Start([First], freeUses: 1);
        player.ToggleHints();

        var lowest = player.Find<HintsWidget>().SceneObject.FindAll<Graphic>().Min(part => part.Rect.Bounds.Min.Y);

        // The playfield's upper edge is converted to stage units, in which the graphics are
        // measured, before the two are compared.
        Assert.True(lowest >= StageAreas.Playfield.Max.Y * Camera.StageUnitsPerUnit);
    }

    /// <summary>
    /// The gem at x = -2.9 hangs almost under the row's start at x = -3, so the answer as first
    /// letter hits it. Extra fields stand between two others in the JSON and must end with a comma.
    /// </summary>
    private static string SubLevel(string keys, string answer, string fields = "") => $$"""
        {
          "idea": "A gem under the first point.",
          "row": { "at": [-3, 6.3], "points": 10 },
          "keys": "{{keys}}",
          {{fields}}
          "elements": [{ "kind": "target", "at": [-2.9, 1] }],
          "solution": { "type": "{{answer}}" }
        }
        """;

    private static Player Start(string[] levels, int freeUses, PublishingMode publishing = PublishingMode.None) =>
        Player.Start(
            new GameOptions { Campaign = Campaigns.Of(levels), Publishing = publishing },
            new PreferenceStore().WithFreeUses(freeUses));
}
