namespace Glyphfall.Game.Frame;

/// <summary>Runs an action later, unless the owner's object is hidden or destroyed first.</summary>
public static class SceneObjectExtensions
{
    /// <returns>None, after a logged error, when the owner is not enabled.</returns>
    public static Routine? InvokeWithDelay(this Component owner, float delay, Action action) =>
        Start(owner, Wait.Seconds(delay), action);

    /// <inheritdoc cref="InvokeWithDelay"/>
    public static Routine? InvokeWithFrameDelay(this Component owner, Action action) =>
        Start(owner, Wait.NextFrame, action);

    private static Routine? Start(Component owner, Wait wait, Action action)
    {
        if (owner.Enabled)
        {
            return owner.StartRoutine(InvokeAfter(owner, wait, action));
        }

        Log.Exception(new InvalidOperationException("gameobject is disabled"));
        return null;
    }

    private static IEnumerator<Wait> InvokeAfter(Component owner, Wait wait, Action action)
    {
        yield return wait;
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log.Error(
                $"[InvokeWithDelay] - exception on action : name: {owner.SceneObject.Name}, method: {action.Method}, "
                + $"target: {action.Target?.GetType().FullName}; ex: {failure.Message}");
            throw;
        }
    }
}
