using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Config;

/// <summary>Hands out a record in which nothing is set.</summary>
public sealed class ConfigProviderMock
    : Component, IConfigProvider<UniWrapperGameConfig>, IConfigProvider<TarnixGameConfig>
{
    public const string Version = "1.0.0.0";

    private UniWrapperGameConfig? _uniWrapperGameConfig;

    public void Initialize() => _uniWrapperGameConfig = new UniWrapperGameConfig();

    public UniWrapperGameConfig? GetConfig() => _uniWrapperGameConfig;

    public string GetConfigVersion() => Version;

    /// <summary>The same values in the SDK's record, which is the only one that the manager takes.</summary>
    TarnixGameConfig? IConfigProvider<TarnixGameConfig>.GetConfig() => GetConfig() is { } config
        ? new() { LevelFlowJson = config.LevelFlowJson, IsMechanicsPopupEnabled = config.IsMechanicsPopupEnabled }
        : null;
}
