namespace Glyphfall.Engine;

/// <summary>
/// One GET request, of which only the outcome is kept. It travels off the loop's thread and never calls back: the
/// loop asks whether it has ended. Disposing it abandons it.
/// </summary>
public sealed class HttpGet(Uri address) : IDisposable
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
    private Task<HttpResult>? _exchange;

    /// <summary>By the wall clock, since the other side knows no other.</summary>
    public int TimeoutSeconds { get; init; } = 30;

    public HttpResult Result =>
        _exchange is { IsCompleted: true } ? _exchange.GetAwaiter().GetResult() : HttpResult.InProgress;

    /// <summary>Starts the request. The wait ends when it has been answered, has failed or has timed out.</summary>
    public Wait Send()
    {
        _exchange ??= Exchange();
        return Wait.Until(() => _exchange.IsCompleted);
    }

    public void Dispose() => _client.Dispose();

    private async Task<HttpResult> Exchange()
    {
        _client.Timeout = TimeSpan.FromSeconds(TimeoutSeconds);
        try
        {
            using var answer = await _client
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead)
                .ConfigureAwait(false);
            return answer.IsSuccessStatusCode ? HttpResult.Success : HttpResult.ProtocolError;
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError == HttpRequestError.InvalidResponse)
        {
            return HttpResult.DataProcessingError;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return HttpResult.ConnectionError;
        }
    }
}
