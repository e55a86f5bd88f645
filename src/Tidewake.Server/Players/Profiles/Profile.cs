namespace Tidewake.Server.Players;

/// <summary>
/// All that other players can ask about one player. It is made for one answer, and may be changed freely. Each part
/// but the summary is made when first read: a question asks for a few, most often the summary alone.
/// </summary>
public sealed class Profile(role_smy_info summary, ServiceRecord record)
{
    public const uint EveryPart = uint.MaxValue;

    public role_smy_info Summary { get; } = summary;

    /// <summary>The parts asked for, in the bits of the question's type; the features describe only those.</summary>
    public uint Asked { get; init; } = EveryPart;

    public role_ship_container Ships => field ??= DescribeShips?.Invoke() ?? new();

    public Func<role_ship_container?>? DescribeShips { private get; init; }

    public query_pvp_battle_info Battles => field ??= new(record.Battles) { Id = Summary.Id };
    public query_pvp_battle_rank_info Rankings => field ??= new(record.Rankings) { Id = Summary.Id };
    public query_rank_battle_info Ladder => field ??= new() { Id = Summary.Id };
    public query_role_skill_info Skills => field ??= new() { Id = Summary.Id };
    public query_role_league_info League => field ??= new() { Id = Summary.Id };

    /// <summary>Null for a simulated captain.</summary>
    public Account? Account { get; init; }

    public bool Asks(CLIENT_QUERY_TYPE_E part) => (Asked & (uint)part) != 0;

    /// <summary>The summary's figures of the service record.</summary>
    internal void SumUp() =>
        (Summary.BattleAmount, Summary.WinRate) = (record.Battles.BattleAmount, record.Battles.WinRate);
}
