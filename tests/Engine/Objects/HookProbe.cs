namespace Glyphfall.Tests.Engine;

/// <summary>Writes the name of each of its hooks into a list, and lets a test act inside one.</summary>
internal sealed class HookProbe(List<string> calls, string name = "") : Component
{
    public Action<string>? InHook { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        calls.Add($"{name} {hook}".Trim());
        InHook?.Invoke(hook);
    }
}
