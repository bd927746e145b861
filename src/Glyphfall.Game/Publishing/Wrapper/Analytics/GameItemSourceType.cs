namespace Uni.Wrapper.Analytics;

/// <summary>Where an item came from. The SDK knows the sources by these numbers.</summary>
public enum GameItemSourceType
{
    Free = 1,
    Ads = 2,
    SoftCurrency = 3,
    HardCurrency = 4,
    IAP = 5,
}

public static class GameItemSourceTypeExtensions
{
    public static string GetName(this GameItemSourceType gameItemSourceType) => Enum.GetName(gameItemSourceType)
        ?? throw new ArgumentOutOfRangeException(nameof(gameItemSourceType), gameItemSourceType, message: null);
}
