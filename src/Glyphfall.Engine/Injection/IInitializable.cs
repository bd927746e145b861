namespace Glyphfall.Engine;

/// <summary>A container's start hook. Its end hook is <see cref="IDisposable"/>.</summary>
public interface IInitializable
{
    void Initialize();
}
