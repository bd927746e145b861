using Glyphfall.Desktop;

namespace Glyphfall.Tests.Desktop;

public sealed class ClosedStreamsTests : IDisposable
{
    private readonly ScratchDirectory _scratch = new();

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// What a closed standard stream's number holds once the runtime has started: a file of its own, which it opens as
    /// it opens all of its files, to be closed when another program starts.
    /// </summary>
    [Fact]
    public void A_writable_file_of_the_runtimes_own_is_no_standard_stream()
    {
        using var own = File.OpenHandle(_scratch.PathOf("own"), FileMode.Create, FileAccess.ReadWrite);

        Assert.True(ClosedStreams.IsClosed((int)own.DangerousGetHandle()));
    }

    [Fact]
    public void A_stream_opened_to_be_handed_on_is_a_standard_stream()
    {
        Assert.Equal("", Shell.Command("mkfifo", _scratch.PathOf("pipe")).Output());
        using var handedOn = NonBlockingPipe.Open(_scratch.PathOf("pipe"));

        Assert.False(ClosedStreams.IsClosed((int)handedOn.SafeFileHandle.DangerousGetHandle()));
    }
}
