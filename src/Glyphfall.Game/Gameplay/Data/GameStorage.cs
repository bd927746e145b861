using Letter.Native.Data;

namespace Glyphfall.Game.Gameplay;

/// <summary>The stored choices of material and counts of hints. Whoever changes them saves them.</summary>
public sealed class GameStorage : StorageObject<GameStorageData>, IInitializable, IDisposable
{
    public void Initialize() => Load();

    public void Dispose() => Save();
}
