namespace Project.Service;

/// <summary>The values that a publisher may override. They are fixed once <see cref="Init"/> has run.</summary>
public interface IRemoteConfigService
{
    /// <summary>The levels in play order; none before <see cref="Init"/>.</summary>
    IReadOnlyList<SubLevelConfig>? Configs { get; set; }

    /// <summary>The text that <see cref="Configs"/> was read from.</summary>
    string JsonData { get; }

    bool IsMechanicsPopupEnabled { get; }

    void Init();
}
