/*
 * Lists mechanic types, each with the template to use for it, which may be null.
 */
namespace Glyphfall.Game.Gameplay;

public sealed class GameMechanicsSettings
{
    public IReadOnlyList<MechanicInfo> MechanicInfoList { get; init; } = [];

    public sealed record MechanicInfo(
        Template<LevelMechanic>? MechanicTemplate = null, LevelMechanicType MechanicType = LevelMechanicType.Typing);
}
