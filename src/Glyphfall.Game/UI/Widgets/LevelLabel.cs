using System.Globalization;

namespace Glyphfall.Game.UI;

/// <param name="levelText">Shows the level's number, counted from 1.</param>
/// <param name="levelTextFormat">Has {0} where the number goes.</param>
public sealed class LevelLabel(Label levelText, string levelTextFormat) : Component
{
    [Inject(Optional = true)] private readonly ILevelData _levelData = null!;

    public void SetupLevelNumber() =>
        levelText.Text = string.Format(CultureInfo.InvariantCulture, levelTextFormat, _levelData.LevelIndex + 1L);
}
