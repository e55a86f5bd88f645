namespace Tidewake.Server.Battles;

/// <summary>Keeps the count of a mode whose battles are judged by more than the sides' scores.</summary>
internal interface IBattleReferee
{
    /// <summary>Once a second of battle, before the battle judges whether it is over.</summary>
    void OnSecond(Battle battle);

    void OnSunk(Battle battle, Warship ship, Warship? killer);

    /// <summary>Whether the referee alone says when the battle is over, rather than the sides' ships and scores.</summary>
    bool JudgesTheEnd => false;

    /// <summary>Settles a player's part in the finished battle, in place of the pay of a battle between sides.</summary>
    void Settle(Battle battle, Seat seat, Account account, battle_result_record_info record);
}
