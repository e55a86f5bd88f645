namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDamageRace
{
    public int LimitCount;

    public void SetData(active_config_damage_race record) { }

    public ActivityConfigBase BaseConfig = new();
    public List<DamageRaceScoreReward> ScoreRewards = [];
}
