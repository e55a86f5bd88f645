namespace Tidewake.Server.Players;

/// <summary>A feature that writes on a battle's result what the battle counted for, once every listener has counted it.</summary>
public interface IBattleResultNote
{
    void Note(Account account, BattleFeat feat, pvp_battle_result result);
}
