namespace Glyphfall.Game.UI;

/// <summary>Owns the windows and the data that they share. Requests are carried out one at a time, in order.</summary>
public sealed class UISystem(SceneObject windowsContainer, Camera? camera = null) : Component
{
    [Inject] private readonly Container _container = null!;

    private readonly Stack<Window> _stack = [];
    private readonly Queue<Func<Job>> _requests = [];
    private readonly Dictionary<string, object> _data = [];

    private List<Window> _windows = [];

    public Camera? Camera { get; } = camera;

    /// <summary>The window that a request showed last.</summary>
    public Window? CurrentWindow { get; private set; }

    public IReadOnlyDictionary<string, object> Data => _data;

    public GameWindowData GameWindowData => (GameWindowData)_data[UIDataKeys.GameWindowKey];

    /// <summary>Despite its name, true while at most one window is stacked.</summary>
    private bool IsManyWindowOpened => _stack.Count < 2;

    /// <summary>Shows the window once earlier requests are done, unless it is current by then.</summary>
    public void ShowWindow<T>(Dictionary<string, object>? data = null)
        where T : Window => Enqueue(() => Show<T>(data));

    /// <summary>Hides the top window and shows no other.</summary>
    public void ReturnToPreviousWindow() => Enqueue(async () =>
    {
        if (_stack.TryPop(out var top))
        {
            _ = top.Hide(isAnimationNeeded: true);
        }
    });

    /// <summary>Gives the windows what has been bound since they were made.</summary>
    public void InjectWindows() => _windows.ForEach(window => _container.InjectTree(window.SceneObject));

#if FORCE_DEBUG
    public void ToggleUI(bool isActive) => _windows.ForEach(window => window.Group.Alpha = isActive ? 1 : 0);
#endif

    internal void SetData(string key, object value) => _data[key] = value;

    protected override void OnCreate()
    {
        _windows = windowsContainer.FindAll<Window>(includeInactive: true);
        _windows.ForEach(window => window.Preload());
        SetData(UIDataKeys.GameWindowKey, new GameWindowData());
        Scenes.KeepAcrossLoads(SceneObject);
    }

    private void Enqueue(Func<Job> request)
    {
        _requests.Enqueue(request);
        if (_requests.Count == 1)
        {
            _ = CarryOutRequests();
        }
    }

    private async Job CarryOutRequests()
    {
        // A request stays in the queue while it runs, so that one made meanwhile finds the queue busy.
        for (; _requests.TryPeek(out var request); _requests.Dequeue())
        {
            try
            {
                await request();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private async Job Show<T>(Dictionary<string, object>? data)
        where T : Window
    {
        var window = _windows.Find(window => window is T)
            ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");
        if (window == CurrentWindow)
        {
            return;
        }

        data?.Do(entry => SetData(entry.Key, entry.Value));
        if (window.IsPopup)
        {
            window.SceneObject.MoveToLast();
        }
        else
        {
            foreach (var stacked in _stack)
            {
                await stacked.Hide(isAnimationNeeded: IsManyWindowOpened);
            }

            _stack.Clear();
        }

        _stack.Push(window);
        window.Show();
        CurrentWindow = window;
    }
}
