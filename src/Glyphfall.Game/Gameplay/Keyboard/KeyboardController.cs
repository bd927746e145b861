namespace Glyphfall.Game.Gameplay;

/// <summary>The on-screen keyboard. Its start key belongs to no row.</summary>
public sealed class KeyboardController(
    KeyboardButtonController startButton,
    IReadOnlyList<KeyboardRow> keyboardRows,
    Template<LetterKeyboardPoint> letterKeyboardPointTemplate) : Component
{
    private static readonly RunLocal<KeyboardController?> First = new();

    [Inject] private readonly LettersSettings _letterSettings = null!;
    [Inject] private readonly LetterGameSettings _gameSettings = null!;

    private bool _isConstructed;

    /// <summary>A sublevel has chosen its keys, which undoes whatever a hint did to them.</summary>
    public event Action? KeysSetUp;

    /// <summary>The first keyboard injected, for as long as it lives.</summary>
    public static KeyboardController? Instance
    {
        get => First.Value;
        set => First.Value = value;
    }

    public IReadOnlyList<KeyboardRow> KeyboardRows { get; } = keyboardRows;

    private IEnumerable<KeyboardButtonController> Keys => KeyboardRows.SelectMany(row => row.KeyboardButtons);

    [Inject]
    public void Constructor()
    {
        if (!Instance.Exists())
        {
            Instance = this;
        }

        // The windows are injected again when the game scene starts, and the dots must not double.
        if (!_isConstructed && _gameSettings.IsShowPointsSizeAtKeyboard)
        {
            SetupPointSizeForKeys();
        }

        _isConstructed = true;
    }

    public void SetupAvailableKeys(IReadOnlyList<KeyCode> keyCodes, bool isOpenedAllKeys)
    {
        foreach (var key in Keys)
        {
            if (isOpenedAllKeys || key.KeyCode is not (KeyCode.Backspace or KeyCode.Return or KeyCode.Space))
            {
                key.SetButtonActive(isOpenedAllKeys || keyCodes.Contains(key.KeyCode));
            }
        }

        KeysSetUp?.Invoke();
    }

    public KeyboardButtonController? GetKeyboardButton(KeyCode keyCode) =>
        keyCode == KeyCode.Return ? startButton : Keys.FirstOrDefault(key => key.KeyCode == keyCode);

    public void ToggleKeyboard(bool isTypingLogic)
    {
        KeyboardRows.Do(row => row.SceneObject.SetActive(isTypingLogic));
        startButton.SceneObject.SetActive(isTypingLogic);
    }

    private void SetupPointSizeForKeys()
    {
        foreach (var key in Keys)
        {
            if (_letterSettings.Find(key.KeyCode) is { } letter)
            {
                key.SetupPointSize(letterKeyboardPointTemplate, letter.LetterPointSize);
            }
        }
    }
}
