namespace Glyphfall.Desktop;

/// <summary>A way to bring a run's picture into a window.</summary>
internal interface IPresenter : IDisposable
{
    void Present(Run run);
}
