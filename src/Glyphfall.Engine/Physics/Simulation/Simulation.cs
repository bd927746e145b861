using Library = nkast.Aether.Physics2D.Dynamics;

namespace Glyphfall.Engine;

/// <summary>
/// The library's copy of a world. The library's results depend on everything that was ever added to it, so a copy is
/// never added to: whatever joins or changes has a new one built, from the present state alone.
/// </summary>
internal sealed class Simulation
{
    private readonly Library.World _library = new(Vector2.Zero.ToLibrary());
    private readonly List<Twin> _twins;
    private readonly List<RopeJoint> _joints;
    private readonly SceneObject _space;

    public Simulation(PhysicsWorld world, Roster roster, Collisions collisions, Tangles tangles)
    {
        _space = world.SceneObject;
        var contacts = _library.ContactManager;
        contacts.ContactFilter = (a, b) => !tangles.Holds((Figure)a.Tag, (Figure)b.Tag);
        contacts.EndContact = contact => Count(contact, -1);
        contacts.BeginContact = contact =>
        {
            Count(contact, 1);
            return true;
        };

        _twins = roster.Rigids.ConvertAll(rigid => new Twin(rigid, _library));
        _joints = roster.Joints;
        foreach (var joint in _joints)
        {
            var twin = _twins.Find(twin => twin.Rigid.Body == joint.Body);
            twin?.Tie(world.PoseOf(joint.Transform).Position, joint.Knot, joint.Length);
        }

        void Count(Library.Contacts.Contact contact, int change) =>
            collisions.Count((Figure)contact.FixtureA.Tag, (Figure)contact.FixtureB.Tag, change);
    }

    /// <summary>Lets go of whatever has left the roster.</summary>
    /// <returns>False when more has changed than that.</returns>
    public bool TryShrinkTo(Roster roster)
    {
        var staying = _twins.FindAll(twin => roster.Rigids.Contains(twin.Rigid));
        if (staying.Count != roster.Rigids.Count
            || !staying.TrueForAll(twin => twin.HasSameFigures)
            || !_joints.SequenceEqual(roster.Joints))
        {
            return false;
        }

        foreach (var twin in _twins.Except(staying))
        {
            twin.Remove();
        }

        _twins.RemoveAll(twin => !staying.Contains(twin));
        roster.Arrange(staying.Select(twin => twin.Rigid));
        return true;
    }

    public void Prepare(Vector2 gravity, float seconds)
    {
        // Testing paths makes garbage, and a body on a rope swings, too slowly to need it, while the player thinks.
        var testsPaths = _twins.Exists(static twin => twin.IsFlyingFree);
        foreach (var twin in _twins)
        {
            twin.TestPaths(testsPaths);
            twin.Prepare(gravity, seconds);
        }
    }

    public void Step(float seconds) => _library.Step(seconds);

    public void Finish()
    {
        foreach (var twin in _twins)
        {
            twin.Finish(_space);
        }
    }
}
