/*
 * Tests the internet check against a real listener on the loopback address, which can answer,
 * refuse or keep silent. The constructor points the probe at that listener and hands it to the
 * manager through the current provider set. A test then starts the check as a routine, plays the
 * server's part, and steps the host's loop until the routine ends.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Uni.Wrapper;
using Uni.Wrapper.Reachability;

namespace Glyphfall.Tests.Game;

[Collection(nameof(Alone))]
public sealed class ReachabilityTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, port: 0);
    private readonly HeadlessHost _host = new();
    private readonly InternetReachabilityManager _manager;

    public ReachabilityTests()
    {
        // The chosen port is known only once the listener has started, so this must come before
        // the address is built.
        _server.Start();
        var probe = new InternetReachabilityTarnix { Address = new Uri($"http://{_server.LocalEndpoint}/") };
        // Must be set before the manager is made, or the manager would not get this probe.
        ProviderSet.Current = ProviderSet.Sdk with { CreateReachability = () => probe };
        _manager = new InternetReachabilityManager();
    }

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData("HTTP/1.1 204 No Content")]
    [InlineData("HTTP/1.1 503 Service Unavailable")]
    [InlineData("Not the protocol at all")]
    public void Any_answer_means_reachable(string statusLine)
    {
        var probe = StartProbe();
        using var connection = AcceptRequest();
        connection.Send(Encoding.ASCII.GetBytes($"{statusLine}\r\nContent-Length: 0\r\n\r\n"));
        RunUntil(() => !probe.IsRunning);

        Assert.True(_manager.IsInternetStatusChecked);
        Assert.Equal(NetworkReachability.ThroughLocalNetwork, _manager.NetworkReachability);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_or_a_silence_means_not_reachable(bool isRefused)
    {
        // A stopped listener refuses the connection. One that still listens lets it be made but
        // sends nothing, so the probe has to give up by itself within the patience limit.
        if (isRefused)
        {
            _server.Stop();
        }

        var probe = StartProbe();
        RunUntil(() => !probe.IsRunning);

        Assert.True(_manager.IsInternetStatusChecked);
        Assert.Equal(NetworkReachability.NotReachable, _manager.NetworkReachability);
    }

    [Fact]
    public void A_stopped_probe_hangs_up_and_reports_nothing()
    {
        var probe = StartProbe();
        using var connection = AcceptRequest();

        probe.Stop();
        // Gives the loop a step in which to act on the stop.
        _host.Tick();

        // Sooner than the request's own time-out would close the connection.
        Assert.True(connection.Poll(TimeSpan.FromSeconds(2), SelectMode.SelectRead));
        // A probe that was stopped has learned nothing, so the status must not count as checked.
        Assert.False(_manager.IsInternetStatusChecked);
    }

    private Routine StartProbe() =>
        Scenes.Add(new SceneObject("Caller")).Add(new Caller()).StartRoutine(_manager.CheckInternetConnection());

    private Socket AcceptRequest()
    {
        // Steps the loop while waiting, because the probe sends its request from there. A blocking
        // accept would hold up both sides.
        RunUntil(_server.Pending);
        var connection = _server.AcceptSocket();
        connection.ReceiveTimeout = (int)Patience.Limit.TotalMilliseconds;
        var request = new byte[1024];
        Assert.StartsWith("GET / ", Encoding.ASCII.GetString(request, 0, connection.Receive(request)));
        return connection;
    }

    // The network runs by the wall clock, however fast the loop is stepped.
    private void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Ticks before it looks, so the condition sees the effect of the latest step.
            _host.Tick();
            return condition();
        },
        Patience.Limit));

    /// <summary>
    /// Has no behaviour of its own and exists because a routine needs a component to run on.
    /// </summary>
    private sealed class Caller : Component;
}
