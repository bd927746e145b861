/*
 * Mirrors the stored record in two observables, the coins and the level index. Initialize loads
 * the record, copies its values out and then subscribes the two handlers, which write each later
 * change into the record and save it. The command factories must be injected before that, since
 * both loading and saving use them.
 */
using Project.Meta;

namespace Glyphfall.Game.Frame;

/// <summary>The player's coins and level. Every change is saved at once.</summary>
public sealed class User : StorageObject<UserStorageData>, IUser, ILevelData, IInitializable, IDisposable
{
    private readonly Observable<int> _coins = new(0);
    private readonly Observable<int> _levelIndex = new(0);
    private readonly SubscriptionContainer _subscribersContainer = new();

    public IReadOnlyObservable<int> Coins => _coins;

    public IReadOnlyObservable<int> LevelIndexProperty => _levelIndex;

    public int LevelIndex
    {
        get => _levelIndex.Value;
        // Setting -3 stores 0, and int.MaxValue stores int.MaxValue - 1. A record outside these
        // bounds would be refused at the next load.
        set => _levelIndex.Value = Math.Clamp(value, 0, UserStorageData.MaxLevelIndex);
    }

    /// <summary>
    /// With 10 coins, 10 is affordable and 11 is not. Any other currency has no balance to check,
    /// so the answer is true.
    /// </summary>
    public bool CanUpgrade(CurrencyType type, int amount) => type != CurrencyType.Coin || _coins.Value >= amount;

    public void SetCurrency(CurrencyType type, int amount)
    {
        if (type == CurrencyType.Coin)
        {
            // A balance that overflowed would turn negative.
            _coins.Value = (int)Math.Clamp((long)_coins.Value + amount, int.MinValue, int.MaxValue);
        }
    }

    public void Initialize()
    {
        Load();
        // Copied before the handlers are subscribed, so that these assignments do not save the
        // record that was just read.
        _coins.Value = ConcreteData.MoneyCount;
        LevelIndex = ConcreteData.LevelIndex;
        _subscribersContainer.Subscribe(_coins, Coins_Changed);
        _subscribersContainer.Subscribe(_levelIndex, LevelIndex_Changed);
    }

    public void Dispose() => Save();

    private void Coins_Changed(int coins)
    {
        ConcreteData.MoneyCount = coins;
        Save();
    }

    private void LevelIndex_Changed(int index)
    {
        ConcreteData.LevelIndex = index;
        Save();
    }
}
