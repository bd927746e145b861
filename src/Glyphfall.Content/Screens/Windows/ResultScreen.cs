/*
 * Builds the window shown after a level: a card with a badge, a title, a coin counter and a button
 * to go on. Build gives the button and the counter to ResultWindow as well as to the card, so both
 * sides share the same instances.
 */
namespace Glyphfall.Content;

internal static class ResultScreen
{
    public static SceneObject Build()
    {
        var proceed = new Button();
        var counter = CoinCounter();
        // Offsets grow upwards, so those from the top are negative. On a card 780 high, the
        // button's offset of 120 from the bottom is 660 from the top, 170 below the coins at 490.
        var card = Controls.Card("Card", UiRect.Sized(800, 780)).With(
            new SceneObject("Badge") { UiRect.At(Anchor.Top, 0, -170), new Image(Badges.Done(200)) },
            new SceneObject("Title") { UiRect.At(Anchor.Top, 0, -360), new Label("Well done!", TextStyles.Title) },
            counter.SceneObject,
            Controls.MainButton("CONTINUE", Icons.Play, proceed, UiRect.At(Anchor.Bottom, 0, 120, 680, 124)));

        var fade = new FadeGroup { FadesAsOne = true };
        var show = Motions.Group("Show", () => Motions.FadeIn(fade), () => Motions.PopIn(card));
        var hide = Motions.Group("Hide", () => Motions.FadeOut(fade));

        // The fade covers scrim and card together, while the pop moves the card alone.
        return new SceneObject("ResultWindow")
        {
            new ResultWindow(proceed, counter) { OnShowAnimation = show, OnHideAnimation = hide },
            show.SceneObject,
            hide.SceneObject,
            new SceneObject("Content") { fade, Controls.Scrim(), card },
        };
    }

    private static UICurrencyItem CoinCounter()
    {
        // This label is both shown in the pill and given to the currency item, so a new amount has
        // to go through this instance.
        var amount = new Label("0", TextStyles.Heading);
        var row = new HorizontalLayout { Gap = 20, Padding = new Vector2(40, 14) };
        var pill = Controls.Box("Coins", UiRect.At(Anchor.Top, 0, -490), Palette.Panel, Controls.FullyRound).With(
            row, new SceneObject("Coin") { new UiRect(), new Image(Icons.Coin) }, new SceneObject("Amount") { amount });

        return pill.Add(new UICurrencyItem(amount, row));
    }
}
