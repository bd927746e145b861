namespace Glyphfall.Tests.Desktop;

/// <summary>A test of the real program, skipped on a machine that can't give it a display.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.ReasonToSkip;

    private bool _isUnchangeableNeeded;

    /// <summary>Skips it as well where no file can be made unchangeable.</summary>
    public bool IsUnchangeableNeeded
    {
        get => _isUnchangeableNeeded;
        set
        {
            _isUnchangeableNeeded = value;
            Skip = VirtualDisplay.ReasonToSkip ?? (value ? Unchangeable.ReasonToSkip : null);
        }
    }
}

/// <inheritdoc cref="WindowFactAttribute"/>
internal sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.ReasonToSkip;
}
