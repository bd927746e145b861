/*
 * Forwards messages and exceptions to the engine's log, one method for each level, adding nothing
 * to the text.
 */
namespace Glyphfall.Game.Frame;

/// <summary>Writes to the run's log.</summary>
public static class DebugSafe
{
    public static void Log(string message) => Engine.Log.Info(message);

    public static void LogWarning(string message) => Engine.Log.Warning(message);

    public static void LogError(string message) => Engine.Log.Error(message);

    public static void LogException(Exception failure) => Engine.Log.Exception(failure);
}
