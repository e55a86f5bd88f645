namespace Tidewake.Server.Players;

/// <summary>A feature that counts what a role did in a battle, once the battle is settled.</summary>
public interface IBattleFeatListener
{
    void OnBattle(Account account, BattleFeat feat);
}
