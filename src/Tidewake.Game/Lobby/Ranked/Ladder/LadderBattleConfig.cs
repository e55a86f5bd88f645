namespace Tidewake.Game.Lobby;

/// <summary>Every ladder season that the server announced, in its order.</summary>
public class LadderBattleConfig(rank_battle_config_rsp message)
{
    public List<LadderSeasonConfig> SeasonConfigs =
    [
        .. message.Config.Select(season => new LadderSeasonConfig(season)),
    ];

    public LadderSeasonConfig? GetSeasonConfig(uint seasonId) => SeasonConfigs.Find(season => season.Id == seasonId);
}
