namespace Glyphfall.Content;

/// <summary>The hand that points at keys. Nothing in it catches the pointer.</summary>
internal static class HandOverlay
{
    /// <summary>From where the game puts the hand: on the key, and clear of its caption.</summary>
    private static readonly Vector2 Fingertip = new(-66, 68);

    /// <summary>
    /// How far right of its fingertip the glove reaches. A hand at the start key's right end, clear of its caption,
    /// still fits.
    /// </summary>
    private const float GloveReach = 160;

    public static SceneObject Build()
    {
        var fade = new FadeGroup();
        var title = new Label("", TextStyles.Body);
        var appear = Motions.Group("Appear", () => Motions.FadeIn(fade));
        var group = new SceneObject("Caption") { UiRect.At(Anchor.Center, 0, -380), fade, title };

        return new SceneObject("Tutorial")
        {
            new Canvas { SortOrder = CanvasOrder.Hand },
            new UITutorialController(group, new Template<UITutorialHand>(Hand), title) { AppearController = appear },
            group,
            appear.SceneObject,
        };
    }

    private static SceneObject Hand()
    {
        var fade = new FadeGroup { Alpha = 0 };
        var ring = new Image(Hands.Ripple) { Color = Color.Clear };
        var ripple = new SceneObject("Ripple") { new UiRect(), ring };
        var glove = new SceneObject("Glove") { new UiRect(), new Image(Hands.Pointing) };
        var fingertip = new UiRect { AnchoredPosition = Fingertip };

        return new SceneObject("Hand")
        {
            new UiRect(),
            new LayoutElement { IsIgnored = true },
            new UITutorialHand(),

            // A canvas of its own, or the keys after its key would cover it.
            new SceneObject("Fingertip")
            {
                new Canvas { SortOrder = CanvasOrder.Hand },
                fingertip,
                new FacesInward(fingertip, GloveReach),
                fade,
                Motions.AtEveryShow(() => Motions.FadeIn(fade)),
                Motions.AtEveryShow(() => Tap(glove, ring)),
                ripple,
                glove,
            },
        };
    }

    private static Sequence Tap(SceneObject glove, Image ring)
    {
        var lifted = new Vector2(24, -30);
        return new Sequence(glove)
            .Append(glove.Rect.TweenAnchoredPosition(Vector2.Zero, 0.4f).From(lifted).Eased(Ease.InQuad))
            .Join(glove.Transform.TweenScale(0.92f, 0.4f).From(Vector2.One).Eased(Ease.InQuad))
            .Append(ring.Transform.TweenScale(1.2f, 0.5f).From(new Vector2(0.3f)))
            .Join(ring.TweenColor(Color.White.WithAlpha(0), 0.5f).From(Color.White).Eased(Ease.InQuad))
            .Join(glove.Rect.TweenAnchoredPosition(lifted, 0.55f).From(Vector2.Zero).Delayed(0.15f))
            .Join(glove.Transform.TweenScale(1, 0.55f).From(new Vector2(0.92f)).Delayed(0.15f))
            .Looped(LoopKind.Restart);
    }
}
