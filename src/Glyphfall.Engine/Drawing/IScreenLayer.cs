namespace Glyphfall.Engine;

/// <summary>A component whose object and descendants stand in stage units, and are drawn over the world.</summary>
public interface IScreenLayer
{
    /// <summary>Higher layers cover lower ones; equal ones keep their order in the hierarchy.</summary>
    int SortOrder { get; }

    /// <summary>The last chance to place things before a picture.</summary>
    void PrepareToDraw();
}
