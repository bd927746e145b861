namespace Glyphfall.Game.Gameplay;

// The looks that the sublevel, the hints and the tutorial switch on a key.
public sealed partial class KeyboardButtonController
{
    private readonly List<LetterKeyboardPoint> _pointSizeList = [];

    /// <summary>The running bounce or caption pulse.</summary>
    private Sequence? _sequence;

    public Color EnableTextColor { get; init; } = Color.White;

    public Color EnableBorderColor { get; init; } = Color.White;

    public Color DisableTextColor { get; init; } = Color.White;

    public Color DisableBorderColor { get; init; } = Color.White;

    /// <summary>The caption of a start key that is not enabled.</summary>
    public Color TextColor { get; init; }

    public Color PointSizeStandardColor { get; init; } = Color.Black;

    /// <summary>What <see cref="ImageToDisable"/> take while the key is not enabled.</summary>
    public Material? GrayScaleMaterial { get; init; }

    public IReadOnlyList<Image> ImageToDisable { get; init; } = [];

    public bool IsAnimationEnabled => _sequence is not null;

    /// <summary>Whether a finger can press the key.</summary>
    public bool IsAvailable => button.Enabled;

    /// <summary>Whether the sublevel offers this letter.</summary>
    public void SetButtonActive(bool isActive)
    {
        containerText.Color = isActive ? EnableTextColor : DisableTextColor;
        containerBorderImage.Color = isActive ? EnableBorderColor : DisableBorderColor;
        pointHorizontalGroup.SceneObject.SetActive(isActive);
        button.Enabled = isActive;
    }

    /// <summary>Whether the start key is ready, which it shows by bouncing.</summary>
    public void ToggleEnableButton(bool isEnable)
    {
        ToggleAnimation(isEnable);
        button.Enabled = isEnable;
        ImageToDisable.Do(image => image.Material = isEnable ? null : GrayScaleMaterial);
        containerText.Color = isEnable ? Color.White : TextColor;
    }

    public void SetButtonColor(Color color) => containerFillImage.Color = color;

    public void SetPointsSizeColor(Color color) => _pointSizeList.ForEach(point => point.PointImage.Color = color);

    public void ResetPointsSizeColor() => SetPointsSizeColor(PointSizeStandardColor);

    public void SetupPointSize(Template<LetterKeyboardPoint> template, int size)
    {
        for (var i = 0; i < size; i++)
        {
            _pointSizeList.Add(template.Copy(pointHorizontalGroup.SceneObject));
        }

        pointHorizontalGroup.Rebuild();
    }

    /// <summary>The endless bounce of the whole key.</summary>
    public void ToggleAnimation(bool isEnable)
    {
        if (isEnable)
        {
            _sequence ??= new Sequence(this).Append(Swell(Transform)).Looped(LoopKind.Yoyo);
        }
        else
        {
            TryDisableSequence();
        }
    }

    /// <summary>The endless pulse of the fill and the caption.</summary>
    public void ToggleAnimateButtonText(bool isActive)
    {
        TryDisableSequence();
        if (isActive)
        {
            _sequence = new Sequence(this)
                .Append(Swell(containerFillImage.Transform))
                .Join(Swell(containerText.Transform))
                .Looped(LoopKind.Yoyo);
        }
    }

    private ValueTween<Vector2> Swell(Transform part) => part
        .TweenScale(_tutorialSettings.FinalBounceScale, _tutorialSettings.BounceTime)
        .From(Vector2.One)
        .Eased(_tutorialSettings.BounceCurve);

    private void TryDisableSequence()
    {
        if (_sequence is null)
        {
            return;
        }

        _sequence.Kill();
        _sequence = null;
        Transform.TweenScale(1, _tutorialSettings.BounceTime / 3);
        containerFillImage.Transform.LocalScale = Vector2.One;
        containerText.Transform.LocalScale = Vector2.One;
    }
}
