namespace Glyphfall.Content;

/// <summary>Keeps the start key honest: it promises a drop only when no other mechanic comes first.</summary>
internal sealed class StartKeyFace(Label caption, Image icon) : Component
{
    public const string Drop = "DROP";
    public const string Next = "NEXT";

    [Inject] private readonly UISystem _uiSystem = null!;
    [Inject(Optional = true)] private readonly LevelLoader? _levelLoader = null;

    protected override void OnLateUpdate()
    {
        if (_uiSystem.GameWindowData.CurrentMechanic.Value is { } mechanic
            && _levelLoader?.CurrentSubLevel?.MechanicTypes is [.., var last])
        {
            caption.Text = mechanic.MechanicType == last ? Drop : Next;
        }

        // The key itself colours only its caption.
        icon.Color = caption.Color;
    }
}
