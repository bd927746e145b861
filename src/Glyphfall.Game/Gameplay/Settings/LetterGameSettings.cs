namespace Glyphfall.Game.Gameplay;

/// <summary>The rules of play.</summary>
public sealed class LetterGameSettings
{
    /// <summary>Seconds that the falling letters have to touch every target.</summary>
    public float TimerToLose { get; init; } = 5;

    /// <summary>A letter is at rest while its squared speed is below this; with 0 none ever is.</summary>
    public float VelocityToFail { get; init; }

    /// <summary>Typing begins by replaying the row that was typed last.</summary>
    public bool IsSaveLetters { get; init; } = true;

    /// <summary>Each key shows a dot for every typing point that its letter covers.</summary>
    public bool IsShowPointsSizeAtKeyboard { get; set; } = true;

    public int WinCoinsValue { get; init; } = 20;

    /// <summary>Added to the balance, not taken from it.</summary>
    public int LoseCoinsValue { get; init; } = 20;

    public int AddedCoinsForCollectable { get; init; } = 20;

    public int AddedCoinsForStickman { get; init; } = 20;
}
