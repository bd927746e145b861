namespace Glyphfall.Engine;

public static class AssetReference
{
    /// <summary>Completes when references can be loaded, which is from the loop's next frame on.</summary>
    public static async Job Initialize() => await Wait.NextFrame;
}

/// <summary>An asset that is read only when it is asked for.</summary>
public sealed class AssetReference<T>(Func<T> read)
    where T : class
{
    /// <summary>Present from a finished load until the release.</summary>
    public T? Asset { get; private set; }

    /// <summary>Completes in the next frame, or fails with the reader's error.</summary>
    public async Job Load()
    {
        await Wait.NextFrame;
        Asset ??= read();
    }

    /// <summary>Lets go of the asset. Whoever holds it may go on reading it.</summary>
    public void Release() => Asset = null;
}
