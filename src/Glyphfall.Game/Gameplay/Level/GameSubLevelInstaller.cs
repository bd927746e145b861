/*
 * Binds the sublevel's TypingLogic so that the container can inject it.
 */
namespace Glyphfall.Game.Gameplay;

public sealed class GameSubLevelInstaller(TypingLogic typingLogic) : Component, IInstaller
{
    public void InstallBindings(Container container) => container.BindInstance(typingLogic);
}
