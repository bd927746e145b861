namespace Glyphfall.Engine;

/// <summary>What only some hosts can do for a game.</summary>
public interface IDevice
{
    void Vibrate(HapticKind kind);

    /// <summary>Opens the system's on-screen keyboard: empty, one line, not secure, no autocorrection.</summary>
    void ShowKeyboard();
}
