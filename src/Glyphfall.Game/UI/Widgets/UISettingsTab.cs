/*
 * A click on the settings button flips the open state, and one animation plays forwards to unfold
 * the tab or backwards to fold it. Setup returns the tab to closed by the same path. The two
 * switches keep their state in LocalConfig, and each hands its toggle button a function that flips
 * the setting and returns the new value for the sprite.
 */
namespace Glyphfall.Game.UI;

/// <summary>The tab that unfolds the sound and vibration switches.</summary>
public sealed class UISettingsTab(
    Button settingsButton,
    SceneObject disabledGroup,
    SceneObject activeGroup,
    ToggleButton soundButton,
    ToggleButton vibrationButton) : Component
{
    [Inject] private readonly AudioManager _audioManager = null!;

    private bool _isOpen;

    public SelfSingleTweenController? OpenAnimation { get; init; }

    public void Setup()
    {
        _isOpen = false;
        disabledGroup.SetActive(true);
        activeGroup.SetActive(true);
        ApplyOpenState();
    }

    protected override void OnFirstFrame()
    {
        settingsButton.Clicked += OnSettingsButtonClick;
        soundButton.Setup(LocalConfig.IsSoundEnabled, ToggleSound);
        vibrationButton.Setup(LocalConfig.IsHapticEnabled, () => LocalConfig.IsHapticEnabled ^= true);
    }

    private void OnSettingsButtonClick()
    {
        _isOpen = !_isOpen;
        ApplyOpenState();
    }

    private void ApplyOpenState()
    {
        if (_isOpen)
        {
            OpenAnimation?.Play();
        }
        else
        {
            OpenAnimation?.PlayBackwards();
        }
    }

    private bool ToggleSound()
    {
        // The assignment yields the flipped value: with sound on it gives false, so the music
        // stops and the button shows its disabled sprite.
        var isOn = LocalConfig.IsSoundEnabled ^= true;
        if (isOn)
        {
            _audioManager.PlayMusic();
        }
        else
        {
            _audioManager.StopMusic();
        }

        return isOn;
    }
}
