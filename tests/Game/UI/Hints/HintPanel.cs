/*
 * Lets tests work the hint widget through clicks on the host and read the outcome from the keys
 * and labels. The members on Player look their widgets up at each use, so they follow the running
 * level. WithFreeUses instead prepares the stored counts, and so belongs before the player's
 * start.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

/// <summary>Works the hints with the pointer, and reads what they show.</summary>
internal static class HintPanel
{
    extension(Player player)
    {
        public string OpenKeys => player.KeysWhere(key => key.IsAvailable);

        public string ColouredKeys => player.KeysWhere(key => key.SceneObject.FindAll<Image>()
            .Exists(image => image.Color == player.Find<SelectCorrectLetterHint>().KeyBackColor));

        public void ToggleHints()
        {
            // The widget's last button both opens and closes the panel, so callers must keep track
            // of which state they are in.
            player.Host.Click(player.Find<HintsWidget>().SceneObject.FindAll<Button>()[^1]);
            player.Host.Advance(0.25f);
        }

        public void UseHint(HintType type) => player.Host.Click(player.Hint(type));

        /// <summary>The free uses as shown, which takes an open panel.</summary>
        public string CountOf(HintType type) =>
            player.Hint(type).SceneObject.Children.Single(part => part.Name == "Count").FindAll<Label>()[0].Text;

        public BaseHintUI Hint(HintType type) => type switch
        {
            HintType.OpenRandom => player.Find<OpenRandomLetterHint>(),
            HintType.DisableExtraLetter => player.Find<DisableExtraLetterHint>(),
            HintType.ChooseCorrectLetter => player.Find<SelectCorrectLetterHint>(),
            _ => player.Find<MagnetCollectableHint>(),
        };

        // Tests the letters in alphabetical order, so results compare as plain strings such as
        // "IO", whatever the keyboard's layout.
        private string KeysWhere(Func<KeyboardButtonController, bool> isListed) =>
            string.Concat("ABCDEFGHIJKLMNOPQRSTUVWXYZ".Where(letter => isListed(player.Key(Letters.KeyOf(letter)))));
    }

    public static PreferenceStore WithFreeUses(this PreferenceStore preferences, int count)
    {
        var entries = string.Join(", ", Enum.GetNames<HintType>().Select(type => $"\"{type}\": {count}"));
        // Gives every hint type the same count, replaces whatever the entry held, and returns the
        // same store for chaining.
        preferences.Set("Letter.Native.Data.GameStorageData", $$"""{ "HintsCountDictionary": { {{entries}} } }""");
        return preferences;
    }
}
