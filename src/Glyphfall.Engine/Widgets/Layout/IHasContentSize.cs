namespace Glyphfall.Engine;

/// <summary>What a rectangle without a size of its own wraps itself around.</summary>
internal interface IHasContentSize
{
    float ContentWidth();

    /// <summary>The height follows the width, since text and grids wrap.</summary>
    float ContentHeight(float width);
}
