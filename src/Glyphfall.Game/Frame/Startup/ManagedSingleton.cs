namespace Glyphfall.Game.Frame;

/// <summary>A manager that is made once from its template and kept for the whole run.</summary>
public abstract class ManagedSingleton<T> : Component
    where T : ManagedSingleton<T>
{
    /// <summary>Where the manager's template lies among the resources.</summary>
    public static string TemplatePath => "ManagedSingletons/" + typeof(T).Name;

    public static Template<T>? GetManager() => Resources.Load<Template<T>>(TemplatePath);

    protected override void OnCreate() => Init();

    protected virtual void Init()
    {
    }

    protected virtual void DeInit()
    {
    }

    protected sealed override void OnDestroy() => DeInit();
}
