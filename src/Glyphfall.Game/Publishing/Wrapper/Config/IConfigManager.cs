/*
 * Gives callers the config and its version, once Initialize has run.
 */
using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Config;

public interface IConfigManager
{
    void Initialize();

    string GetConfigVersion();

    TarnixGameConfig? GetConfig();
}
