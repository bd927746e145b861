/*
 * Supplies a config record, or null, and its version separately.
 */
namespace Uni.Wrapper.Config;

public interface IConfigProvider<out T>
    where T : class
{
    void Initialize();

    T? GetConfig();

    string GetConfigVersion();
}
