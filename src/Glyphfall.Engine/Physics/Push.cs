namespace Glyphfall.Engine;

/// <summary>The forces that wait for the next step.</summary>
internal struct Push
{
    private Vector2 _impulse;
    private Vector2 _velocity;

    public readonly bool IsZero => _impulse == Vector2.Zero && _velocity == Vector2.Zero;

    public void Add(Vector2 force, ForceMode mode)
    {
        var amount = mode is ForceMode.Force or ForceMode.Acceleration ? force * Time.FixedStep : force;
        if (mode is ForceMode.Force or ForceMode.Impulse)
        {
            _impulse += amount;
        }
        else
        {
            _velocity += amount;
        }
    }

    /// <summary>The change of velocity that the forces give to a mass.</summary>
    public readonly Vector2 On(float mass) => _velocity + (_impulse / mass);
}
