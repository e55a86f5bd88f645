namespace Tidewake.Server.Players;

/// <summary>All that other players can ask about one player. It is made for one answer, and may be changed freely.</summary>
public sealed class Profile(role_smy_info summary, ServiceRecord record)
{
    public role_smy_info Summary { get; } = summary;
    public role_ship_container Ships { get; init; } = new();
    public query_pvp_battle_info Battles { get; } = record.Battles.Clone();
    public query_pvp_battle_rank_info Rankings { get; } = record.Rankings.Clone();
    public query_rank_battle_info Ladder { get; } = new();
    public query_role_skill_info Skills { get; } = new();
    public query_role_league_info League { get; } = new();

    /// <summary>Null for a simulated captain.</summary>
    public Account? Account { get; init; }
}
