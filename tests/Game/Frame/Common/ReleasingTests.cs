/*
 * Checks the two containers that let go of things in bulk. One holds subscriptions to an
 * observable and frees them by group or all at once; the other holds cancellation sources and
 * cancels them one by one on replacement or together on disposal.
 */
namespace Glyphfall.Tests.Game;

public sealed class ReleasingTests
{
    [Fact]
    public void Subscriptions_are_released_group_by_group()
    {
        var (container, value, heard) = (new SubscriptionContainer(), new Observable<int>(0), new List<string>());
        // Subscribing calls the handler at once with the current value, which is where the three
        // entries ending in 0 come from.
        container.Subscribe(value, number => heard.Add($"plain {number}"));
        container.Subscribe(value, number => heard.Add($"first {number}"), "group");
        container.Subscribe(value, number => heard.Add($"second {number}"), "group");

        container.FreeSubscribers("unused");
        // Without a name this frees just the subscription made without a group: "plain 1" is never
        // heard, while both members of "group" still hear 1.
        container.FreeSubscribers();
        value.Value = 1;
        Assert.False(container.IsEmpty);

        container.FreeAllSubscribers();
        value.Value = 2;
        Assert.True(container.IsEmpty);
        Assert.Equal(["plain 0", "first 0", "second 0", "first 1", "second 1"], heard);
    }

    [Fact]
    public void A_task_container_cancels_what_is_replaced_and_then_everything()
    {
        var container = new CancellableTaskContainer();
        CancellationTokenSource? one = null, other = null;

        var replaced = container.RefreshToken(ref one);
        // Refreshing the same field again cancels the token it gave before. The field "other" has
        // its own source, so neither refresh disturbs the other's token.
        CancellationToken[] running = [container.RefreshToken(ref one), container.RefreshToken(ref other)];
        Assert.True(replaced.IsCancellationRequested);
        Assert.DoesNotContain(running, token => token.IsCancellationRequested);

        container.Dispose();
        Assert.All(running, token => Assert.True(token.IsCancellationRequested));
        Assert.Empty(container.AsyncsContainer);

        // The field still holds a source that the container has released.
        Assert.False(container.RefreshToken(ref one).IsCancellationRequested);
    }
}
