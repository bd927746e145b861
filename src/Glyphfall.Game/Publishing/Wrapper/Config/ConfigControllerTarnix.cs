/*
 * Reads the config and its version from Tarnix on each call, so Initialize has nothing to prepare.
 */
using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Config;

public sealed class ConfigControllerTarnix : Component, IConfigProvider<TarnixGameConfig>
{
    public void Initialize()
    {
    }

    public TarnixGameConfig GetConfig() => Tarnix.GameConfig;

    public string GetConfigVersion() => $"{Tarnix.RuntimeVersion}.{Tarnix.ConfigSegment}";
}
