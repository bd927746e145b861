namespace Project.Service;

public interface IInitializeService
{
    /// <summary>The publishing layer is ready.</summary>
    bool IsInitialized { get; }
}
