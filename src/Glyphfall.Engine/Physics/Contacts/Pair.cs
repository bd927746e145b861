/*
 * Holds one meeting of two figures, which the trackers count touches on and the tangles look up.
 * The order of the two does not matter to the search, but it decides which side hears first. A
 * pair is good for one unbroken meeting: once it is no longer intact it is not found again.
 */
namespace Glyphfall.Engine;

/// <summary>Two colliders that have met.</summary>
internal sealed class Pair(Figure a, Figure b)
{
    /// <summary>
    /// Taken at the meeting. If either count changes later the sums differ, and the pair stays
    /// broken even when both colliders are present again.
    /// </summary>
    private readonly int _absences = a.Collider.Absences + b.Collider.Absences;

    public Figure A => a;

    public Figure B => b;

    /// <summary>How many of their pieces touch.</summary>
    public int Touches { get; set; }

    public int StepsApart { get; set; }

    public bool IsAnnounced { get; set; }

    /// <summary>Neither has been away since they met.</summary>
    public bool IsIntact => a.IsPresent && b.IsPresent && _absences == a.Collider.Absences + b.Collider.Absences;

    public static Pair? Find(List<Pair> pairs, Figure one, Figure other)
    {
        foreach (var pair in pairs)
        {
            // Skipping a broken pair lets the same two meet afresh while the old pair still waits
            // to report its end.
            if (((pair.A == one && pair.B == other) || (pair.A == other && pair.B == one)) && pair.IsIntact)
            {
                return pair;
            }
        }

        return null;
    }

    /// <summary>Calls the listeners of both sides. A destroyed one hears nothing.</summary>
    public void Tell<T>(Action<T, Contact> hook)
        where T : class
    {
        Tell(hook, a, b);
        Tell(hook, b, a);
    }

    private static void Tell<T>(Action<T, Contact> hook, Figure own, Figure other)
        where T : class
    {
        var contact = new Contact(own.Collider, other.Collider);
        Tell(hook, own.Collider.SceneObject, contact);
        // A collider on its body's own object would otherwise tell the same listeners twice.
        if (own.Rigid.SceneObject != own.Collider.SceneObject)
        {
            Tell(hook, own.Rigid.SceneObject, contact);
        }
    }

    private static void Tell<T>(Action<T, Contact> hook, SceneObject sceneObject, Contact contact)
        where T : class
    {
        // The count and the destruction are checked again before each component, because a hook
        // may change either.
        for (var i = 0; i < sceneObject.Components.Count && !sceneObject.IsDestroyed; i++)
        {
            if (sceneObject.Components[i] is T listener)
            {
                Log.Guard((hook, listener, contact), static call => call.hook(call.listener, call.contact));
            }
        }
    }
}
