namespace Glyphfall.Tests.Desktop;

/// <summary>A test of the real program, skipped on a machine that can't give it a display.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.ReasonToSkip;
}

/// <inheritdoc cref="WindowFactAttribute"/>
internal sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.ReasonToSkip;
}
