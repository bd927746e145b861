namespace Glyphfall.Engine;

/// <summary>Carries one value from what it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T? _start;
    private Curve _curve = Ease.OutQuad;

    public ValueTween(IDestroyable target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
        : base(target)
    {
        (_get, _set, _end, _lerp) = (get, set, end, lerp);
        Duration = duration;
    }

    /// <summary>Fixes the start value. The target takes it when the tween begins or is rewound.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        return this;
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>; none keeps it.</summary>
    public ValueTween<T> Eased(Curve? curve)
    {
        _curve = curve ?? _curve;
        return this;
    }

    internal override void Show(float time)
    {
        if (!Target.IsDestroyed)
        {
            _start ??= _get();
            _set(_lerp(_start.Value, _end, _curve.Evaluate(Duration > 0 ? time / Duration : 1)));
        }
    }

    internal override void Reset()
    {
        if (_start is { } start && !Target.IsDestroyed)
        {
            _set(start);
        }
    }
}
