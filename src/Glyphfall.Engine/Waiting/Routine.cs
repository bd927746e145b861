namespace Glyphfall.Engine;

/// <summary>Steps spread over frames. It ends, without running further, when its owner's object is hidden.</summary>
public sealed class Routine
{
    private readonly SceneObject _owner;
    private readonly int _deactivationsAtStart;
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _step;
    private bool _isEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner.SceneObject;
        _deactivationsAtStart = _owner.Deactivations;
        _steps = steps;
        _step = Step;
        if (IsRunning)
        {
            Step();
        }
    }

    public bool IsRunning =>
        !_isEnded
        && _owner is { IsActiveInHierarchy: true, IsDestroyed: false }
        && _owner.Deactivations == _deactivationsAtStart;

    public void Stop() => _isEnded = true;

    /// <summary>Lets go of what the steps held in "using" statements when they were cut short.</summary>
    internal void Release() => Log.Guard(_steps, static steps => steps.Dispose());

    private void Step()
    {
        try
        {
            if (_steps.MoveNext())
            {
                Run.Current.Scheduler.Add(_steps.Current, _step, this);
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        Stop();
    }
}
