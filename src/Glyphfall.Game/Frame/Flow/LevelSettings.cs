namespace Glyphfall.Game.Frame;

/// <summary>The catalogue of sublevels, the level flow's delays, and the way from a level index to a level.</summary>
public sealed class LevelSettings
{
    [Inject(Optional = true)] private readonly ILevelData? _levelData = null;
    [Inject(Optional = true)] private readonly IRemoteConfigService? _remoteConfigService = null;

    public IReadOnlyList<LevelSettingsInfo> LevelInfos { get; init; } = [];

    public IReadOnlyList<FinishCoinPreset> CoinPresets { get; init; } = [];

    public float ResultDelay { get; init; }

    /// <summary>Seconds from a failure to the fail window.</summary>
    public float FailDelay { get; init; }

    /// <summary>The index of the level from which the list repeats once it is exhausted.</summary>
    public int LevelLoopedOffset { get; init; } = 1;

    /// <summary>The level that the player's level index designates.</summary>
    public SubLevelConfig GetSubLevelConfig
    {
        get
        {
            if (_remoteConfigService?.Configs is not { Count: > 0 } configs)
            {
                throw new InvalidOperationException("The level-flow configuration holds no level.");
            }

            if (LevelLoopedOffset < 0)
            {
                throw new InvalidOperationException($"{nameof(LevelLoopedOffset)} must not be negative.");
            }

            return configs[LevelIndex < configs.Count ? LevelIndex : LoopedIndex(configs.Count)];
        }
    }

    /// <summary>The coins for the level just won. The last preset serves every level that none covers.</summary>
    public int CompleteCoinCount =>
        (CoinPresets.FirstOrDefault(preset => preset.LevelIndex.InRange(LevelIndex - 1)) ?? CoinPresets[^1]).Coin;

    private int LevelIndex =>
        _levelData?.LevelIndex ?? throw new InvalidOperationException("The player's record is not bound yet.");

    /// <summary>Logs an error and gives none for a name that the catalogue lacks.</summary>
    public LevelSettingsInfo? GetLevelInfoByName(string subLevelName)
    {
        var entry = LevelInfos.FirstOrDefault(info => info.SubLevelName == subLevelName);
        if (entry is null)
        {
            Log.Error($"Level with name {LogText.Cut(subLevelName)} not founded at LevelSettings!");
        }

        return entry;
    }

    private int LoopedIndex(int count)
    {
        var index = LevelLoopedOffset + ((LevelIndex - count) % Math.Max(count - LevelLoopedOffset, 1));
        return index < count ? index : 0;
    }

    public sealed record LevelSettingsInfo(
        string SubLevelName, AssetReference<LevelInfoSettings> LevelInfoReference, bool IsOpenedAllKeys = false);

    public sealed record FinishCoinPreset(IntRange LevelIndex, int Coin);
}
