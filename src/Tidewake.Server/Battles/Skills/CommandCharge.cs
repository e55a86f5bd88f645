namespace Tidewake.Server.Battles;

/// <summary>What earns a battle command, as the skill table numbers it.</summary>
internal enum CommandCharge
{
    Ribbons,
    DamageDealt,
    DamageTaken,
}
