namespace Glyphfall.Game.Frame;

/// <summary>What a skin dresses. The names are part of the skins' preference keys.</summary>
public enum SkinPartType
{
    Default = 0,
}
