namespace Glyphfall.Engine;

/// <summary>
/// Simulates the bodies, colliders and joints below its object, in that object's own coordinates: moving the object
/// moves only the picture. Listeners hear of contacts after each step, when they may change anything.
/// </summary>
public sealed class PhysicsWorld : Component
{
    private readonly Roster _roster = new();
    private readonly Collisions _collisions = new();
    private readonly Triggers _triggers = new();
    private readonly Tangles _tangles = new();
    private Simulation? _simulation;
    private bool _hasChanged = true;

    /// <summary>With <see cref="LibraryStepEnded"/>, lets a benchmark time the physics library alone.</summary>
    public event Action? LibraryStepStarting;

    public event Action? LibraryStepEnded;

    public bool IsStepping { get; set; }

    public int StepCount { get; private set; }

    /// <summary>Where an object below stands in this world's coordinates.</summary>
    public Pose PoseOf(Transform transform) => Pose.Of(transform.SceneObject, SceneObject);

    /// <summary>Something has joined, left or changed its kind.</summary>
    internal void NoteChange() => _hasChanged = true;

    internal override void Simulate()
    {
        if (!IsStepping)
        {
            return;
        }

        StepCount++;
        FollowRoster();

        var gravity = Physics.Gravity;
        if (ReadScene(gravity))
        {
            Step(gravity);
            _triggers.Test(_roster);
        }

        _collisions.Report();
        _triggers.Report();
    }

    private void FollowRoster()
    {
        if (!_hasChanged && !_roster.HoldsDestroyed())
        {
            return;
        }

        _hasChanged = false;
        _roster.Gather(SceneObject);
        if (_simulation?.TryShrinkTo(_roster) == false)
        {
            _simulation = null;
        }
    }

    /// <returns>Whether anything can move. If not, the step is left out.</returns>
    private bool ReadScene(Vector2 gravity)
    {
        var canMove = false;
        foreach (var rigid in _roster.Rigids)
        {
            if (rigid.Read(SceneObject, gravity))
            {
                _simulation = null;
            }

            canMove |= rigid.IsMoving;
        }

        return canMove;
    }

    private void Step(Vector2 gravity)
    {
        if (_tangles.DropParted() || _simulation is null)
        {
            _roster.Sort();
            _tangles.FindNew(_roster);
            _collisions.Recount();
            _simulation = new Simulation(this, _roster, _collisions, _tangles);
        }

        var seconds = Time.FixedStep;
        _simulation.Prepare(gravity, seconds);
        LibraryStepStarting?.Invoke();
        _simulation.Step(seconds);
        LibraryStepEnded?.Invoke();
        _simulation.Finish();
    }
}
