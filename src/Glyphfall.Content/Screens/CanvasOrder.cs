namespace Glyphfall.Content;

/// <summary>The sort orders of the canvases, from the back to the front.</summary>
internal static class CanvasOrder
{
    /// <summary>Behind the windows, so that the open hints cover a face and not the reverse.</summary>
    public const int Announcer = -1;

    public const int Windows = 0;
    public const int Hand = 1;
    public const int Popup = 10;
    public const int Message = 11;

    /// <summary>Only this covers the mock advertisements, which lie at 15.</summary>
    public const int Loading = 100;
}
