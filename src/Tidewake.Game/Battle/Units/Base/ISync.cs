namespace Tidewake.Game.Battle;

/// <summary>What the server can tell a unit.</summary>
public interface ISync
{
    ulong InstanceId { get; }

    void SyncAttribute(role_msg roleInfo);
    void SyncMove(move_info moveInfo);
    void SyncOnHit(DamageInfo info);
    void SyncDeath();
}
