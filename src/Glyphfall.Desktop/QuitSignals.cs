using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>
/// Turns the signals that would end the process unsaved into a request that the loop can follow. Once followed, they
/// stay followed until the process ends: a signal that comes while the game saves and closes must not cut that short.
/// </summary>
internal static class QuitSignals
{
    // Held here, since a registration that is let go of, or collected, hands the next signal back to the system.
    private static PosixSignalRegistration[]? _registrations;
    private static volatile bool _hasArrived;

    public static bool HasArrived => _hasArrived;

    public static void Follow()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations ??= Array.ConvertAll(
            signals, signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _hasArrived = true));
    }
}
