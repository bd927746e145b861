namespace Glyphfall.Engine;

/// <summary>Requests to the current run's host, which may ignore them.</summary>
public static class Device
{
    public static DisplaySettings Display => Run.Current.Display;

    public static void Vibrate(HapticKind kind) => Run.Current.Options.Device?.Vibrate(kind);

    /// <inheritdoc cref="IDevice.ShowKeyboard"/>
    public static void ShowKeyboard() => Run.Current.Options.Device?.ShowKeyboard();
}
