namespace Glyphfall.Game.Gameplay;

/// <summary>A mark that an author may put on a letter. It does nothing in play.</summary>
public sealed class LetterInitHelper : Component;
