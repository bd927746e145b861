namespace Glyphfall.Content;

/// <summary>
/// Between attempts this window is replaced as soon as it shows. So it has no animation to wait for, and its button
/// appears only once it has been left standing: before that it can be neither seen nor hit.
/// </summary>
internal static class MainScreen
{
    private const float ButtonDelay = 1;

    public static SceneObject Build()
    {
        var start = new Button();
        var button = Controls.MainButton("PLAY", Icons.Play, start, Tray.WholeRow());
        button.Add(Motions.AtEveryShow(() => Motions.PopIn(button, from: 0).Delayed(ButtonDelay)));

        return new SceneObject("MainWindow") { new MainWindow(start), button };
    }
}
