namespace Glyphfall.Game.Gameplay;

/// <summary>The names are stored with the choices of material.</summary>
public enum MaterialChangerType
{
    Platforms = 0,
    LevelBack = 1,
}
