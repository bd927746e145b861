/*
 * Refresh shows the user's balance, either at once or by counting up from the one shown last, and
 * replays a short punch of the label's scale. The first frame builds that punch and takes the
 * current balance as the point to count from.
 */
namespace Glyphfall.Game.UI;

/// <summary>The coin counter.</summary>
public sealed class UICurrencyItem(Label coinLabel, HorizontalLayout layoutGroup) : Component
{
    private const float PunchScale = 1.3f;
    private const float PunchLegTime = 0.075f;
    private const float CountUpTime = 0.4f;

    [Inject] private readonly User _user = null!;

    /// <summary>The balance shown last.</summary>
    private int _coins;
    private Sequence? _sequence;

    public void Refresh(bool isImmediately)
    {
        var balance = _user.Coins.Value;
        if (isImmediately)
        {
            ShowFinal(balance);
        }
        else
        {
            // Passes the old balance on before the field below is overwritten.
            _ = CountUp(_coins, balance);
        }

        _coins = balance;
        _sequence?.Restart();
    }

    protected override void OnFirstFrame()
    {
        _sequence = new Sequence(this)
            .Append(coinLabel.Transform.TweenScale(PunchScale, PunchLegTime))
            .Append(coinLabel.Transform.TweenScale(1, PunchLegTime))
            .Kept();
        // Keeps the punch at its start until a refresh restarts it.
        _sequence.Rewind();
        _coins = _user.Coins.Value;
    }

    private async Job CountUp(int from, int to)
    {
        await AsyncExtensions.Lerp(
            progress => coinLabel.Text = $"{(int)double.Lerp(from, to, progress)}", CountUpTime, Ease.Linear);
        // Writes the exact balance and rebuilds the layout once, not at each step.
        ShowFinal(to);
    }

    private void ShowFinal(int coins)
    {
        coinLabel.Text = $"{coins}";
        layoutGroup.Rebuild();
    }
}
