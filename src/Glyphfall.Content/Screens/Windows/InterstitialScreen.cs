/*
 * Builds a banner that fades and pops in, and hands its window both animations with a delay of 0.7
 * seconds.
 */
namespace Glyphfall.Content;

/// <summary>A word of praise below the playfield, which stands on its own when no advertisement follows.</summary>
internal static class InterstitialScreen
{
    private const float Seconds = 0.7f;

    public static SceneObject Build()
    {
        var fade = new FadeGroup { FadesAsOne = true };
        // The fade group sits on the banner itself, the one thing here to fade. The show group
        // pops this same object in, so the banner has to be made first.
        var banner = Controls.Card("Banner", UiRect.At(Anchor.Bottom, 0, 300, 720, 160), Controls.FullyRound).With(
            fade, Layouts.Row(gap: 28, new Image(Badges.Done(100)), new Label("Level complete", TextStyles.Heading)));
        var show = Motions.Group("Show", () => Motions.FadeIn(fade), () => Motions.PopIn(banner));
        var hide = Motions.Group("Hide", () => Motions.FadeOut(fade));

        return new SceneObject("InterstitialWindow")
        {
            new InterstitialWindow { InterstitialDelay = Seconds, OnShowAnimation = show, OnHideAnimation = hide },
            show.SceneObject,
            hide.SceneObject,
            banner,
        };
    }
}
