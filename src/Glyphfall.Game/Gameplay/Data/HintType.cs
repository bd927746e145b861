namespace Glyphfall.Game.Gameplay;

/// <summary>The names are stored with the hints' counts.</summary>
public enum HintType
{
    OpenRandom = 0,
    Magnet = 1,
    DisableExtraLetter = 2,
    ChooseCorrectLetter = 3,
}
