using System.Net.Sockets;

namespace Glyphfall.Tests.Desktop;

/// <summary>
/// A display that takes every connection and sends only the first bytes of its answer, then nothing, as a server that
/// hangs in the middle of a reply would.
/// </summary>
internal sealed class MuteDisplay : IDisposable
{
    private const string Folder = "/tmp/.X11-unix";

    private readonly Socket _listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly List<Socket> _connections = [];
    private readonly string _path = "";

    public MuteDisplay()
    {
        Directory.CreateDirectory(Folder);

        // A number that no server has, nor has had: one whose lock is left would be taken for a server's.
        for (var number = 600; ; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || Path.Exists($"{Folder}/X{number}"))
            {
                continue;
            }

            try
            {
                _listener.Bind(new UnixDomainSocketEndPoint($"{Folder}/X{number}"));
            }
            catch (SocketException)
            {
                continue;
            }

            (_path, Name) = ($"{Folder}/X{number}", $":{number}");
            break;
        }

        _listener.Listen();
        _ = Task.Run(Answer);
    }

    public string Name { get; } = "";

    public void Dispose()
    {
        _listener.Dispose();
        lock (_connections)
        {
            _connections.ForEach(connection => connection.Dispose());
        }

        File.Delete(_path);
    }

    private async Task Answer()
    {
        try
        {
            while (true)
            {
                var connection = await _listener.AcceptAsync();
                lock (_connections)
                {
                    _connections.Add(connection);
                }

                // The start of an answer that would accept the connection, and says that more follows.
                connection.Send([1, 0, 11, 0, 0, 0, 64]);
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // The test has ended.
        }
    }
}
