namespace Glyphfall.Game.Gameplay;

/// <summary>The names are part of the tutorials' preference keys.</summary>
public enum LevelMechanicType
{
    Typing = 0,
    LineDraw = 1,
}
