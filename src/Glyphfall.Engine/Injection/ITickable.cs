namespace Glyphfall.Engine;

/// <summary>A container's per-frame hook.</summary>
public interface ITickable
{
    void Tick();
}
