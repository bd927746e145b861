using System.Text.Json;

namespace Project.Service;

/// <summary>Reads the level flow from whichever text the variant chooses.</summary>
public abstract class BaseRemoteConfigService : IRemoteConfigService
{
    public IReadOnlyList<SubLevelConfig>? Configs { get; set; }

    public string JsonData { get; protected set; } = "";

    public bool IsMechanicsPopupEnabled { get; protected set; }

    public void Init()
    {
        PreInit();
        Configs = Parse(JsonData);
    }

    /// <exception cref="JsonException">The text is neither empty nor an array of levels.</exception>
    internal static SubLevelConfig[]? Parse(string json) =>
        json.Length == 0 ? null : JsonSerializer.Deserialize<SubLevelConfig[]>(json);

    /// <summary>Sets <see cref="JsonData"/> and <see cref="IsMechanicsPopupEnabled"/>.</summary>
    protected abstract void PreInit();
}
