using System.Globalization;

namespace Glyphfall.Engine;

/// <summary>Takes a text from the hardware keys. Return enters it, if it is a whole number.</summary>
internal sealed class NumberField(DebugConsole console, Action<int> enter) : Component
{
    private const int MaxLength = 12;

    private string _typed = "";

    /// <summary>What has been typed, with a caret. None while the field is not being edited.</summary>
    public string? Text => IsEdited ? _typed + "_" : null;

    private bool IsEdited => console.EditedField == this;

    public void Edit()
    {
        (console.EditedField, _typed) = (this, "");
        Device.ShowKeyboard();
    }

    // Late, so that the rest of the frame still sees the field as edited when Return ends a burst of keys.
    protected internal override void OnLateUpdate()
    {
        var keys = Run.Current.Input.KeysDown;
        for (var i = 0; i < keys.Count && IsEdited; i++)
        {
            Take(keys[i]);
        }
    }

    protected override void OnDisable() => console.EditedField = null;

    private void Take(KeyCode key)
    {
        switch (key)
        {
            case KeyCode.Return:
                console.EditedField = null;
                if (int.TryParse(_typed, CultureInfo.InvariantCulture, out var number))
                {
                    enter(number);
                }

                break;
            case KeyCode.Backspace when _typed != "":
                _typed = _typed[..^1];
                break;
            case >= KeyCode.Space and <= KeyCode.Z when _typed.Length < MaxLength:
                _typed += (char)key;
                break;
        }
    }
}
