/*
 * Counts seconds in a background loop from Init until DeInit cancels its token, while GetScore may
 * read the count at any moment.
 */
namespace Glyphfall.Game.Frame;

/// <summary>Scores the whole seconds of game time that the sublevel took.</summary>
public sealed class TimeScoreController : RuleScoreController
{
    private int _elapsedTime;
    private CancellationTokenSource? _token;

    public override RuleScoreType Type => RuleScoreType.Time;

    public override void Init() => _ = CountSeconds(CancellationUtil.RefreshToken(ref _token));

    public override void DeInit() => CancellationUtil.CancelToken(ref _token);

    public override int GetScore() => RewardFor(_elapsedTime);

    private async Job CountSeconds(CancellationToken token)
    {
        while (true)
        {
            await Wait.Seconds(1, token);
            // Added only after a full wait, so 2.9 seconds count as 2.
            _elapsedTime++;
        }
    }
}
