namespace Glyphfall.Game.UI;

/// <summary>Runs the action of each hardware key that went down in this frame, in the order of the table.</summary>
public sealed class HotKeyHelper(OrderedDictionary<KeyCode, Action> actions)
{
    public void Tick()
    {
        foreach (var (key, action) in actions)
        {
            if (Input.WentDown(key))
            {
                action();
            }
        }
    }
}
