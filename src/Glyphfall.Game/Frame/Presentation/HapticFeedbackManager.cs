/*
 * Passes vibrations to the device after checking the stored switch at each request, so a change
 * counts from the next one. Init and DeInit must stay paired: the key event is static, and a
 * subscription left behind would keep this instance alive and vibrating.
 */
namespace Glyphfall.Game.Frame;

/// <summary>Vibrates on request and at every key tap, while the haptics switch is on.</summary>
public sealed class HapticFeedbackManager : ManagedSingleton<HapticFeedbackManager>
{
    public void Trigger(HapticKind kind)
    {
        if (LocalConfig.IsHapticEnabled)
        {
            Device.Vibrate(kind);
        }
    }

    protected override void Init()
    {
        base.Init();
        KeyboardButtonController.KeyboardButtonClicked += KeyboardButtonController_KeyboardButtonClicked;
    }

    protected override void DeInit()
    {
        base.DeInit();
        KeyboardButtonController.KeyboardButtonClicked -= KeyboardButtonController_KeyboardButtonClicked;
    }

    private void KeyboardButtonController_KeyboardButtonClicked(KeyCode keyCode) => Trigger(HapticKind.LightImpact);
}
