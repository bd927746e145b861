namespace Glyphfall.Game.Frame;

/// <summary>The player's purse. Only coins have a balance.</summary>
public interface IUser
{
    IReadOnlyObservable<int> Coins { get; }

    /// <summary>Whether the player can afford the amount.</summary>
    bool CanUpgrade(CurrencyType type, int amount);

    /// <summary>Adds a signed amount. The balance has no lower bound, so check it before spending.</summary>
    void SetCurrency(CurrencyType type, int amount);
}
