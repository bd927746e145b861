/*
 * Checks through a list of heard values that an Observable calls a new subscriber at once, then
 * only when the value differs, and stops once the subscription is disposed.
 */
namespace Glyphfall.Tests.Engine;

public sealed class ObservableTests
{
    private readonly Observable<int> _value = new(1);
    private readonly List<int> _heard = [];

    [Fact]
    public void A_subscriber_hears_the_current_value_and_then_only_changes()
    {
        using (_value.Subscribe(_heard.Add))
        {
            _value.Value = 1;
            _value.Value = 2;
        }

        _value.Value = 3;

        Assert.Equal([1, 2], _heard);
    }

    [Fact]
    public void A_subscriber_that_an_earlier_one_removes_hears_no_more()
    {
        IDisposable? later = null;
        // `later` is still null during the call made on subscribing, so the disposal happens on
        // the change to 2, before the second subscriber's turn.
        _value.Subscribe(_ => later?.Dispose());
        later = _value.Subscribe(_heard.Add);

        _value.Value = 2;

        Assert.Equal([1], _heard);
    }
}
