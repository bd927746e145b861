namespace Glyphfall.Game.Frame;

/// <summary>The names are stored in the preferences, in keys and as values.</summary>
public enum SkinType
{
    Default = 0,
}
