/*
 * Holds the rules and rewards of a damage race, copied from the server's message by SetData. The
 * header carries two ends: IsCountEnd tells that battles no longer count, and IsActivityEnd that
 * the whole activity is over. In between, counting has stopped but the activity still runs. The
 * tier limits are read through MinLevel and MaxLevel, which put real bounds in place of zeros.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Counts the damage of the admitted ships until the header's <c>ActiveEndTime</c>, at most <c>LimitCount</c>
/// battles each, and pays by thresholds and by rank until its <c>EndTime</c>.
/// </summary>
public class ActivityConfigDamageRace
{
    private const int LowestTier = 1;
    private const int HighestTier = 10;

    public ActivityConfigBase BaseConfig = new();
    public int MinShipLevel;
    public int MaxShipLevel;
    public int LimitCount;
    public int RefreshMoneyType;
    public int RefreshMoneyNum;
    public int MailId;
    public string? Content;
    public List<int> ShipTypes = [];
    public List<int> ShipNations = [];
    public List<int> GameModes = [];
    public List<DamageRaceScoreReward> ScoreRewards = [];
    public List<DamageRaceRankReward> RankRewards = [];

    /// <summary>When not empty, the only ships that count.</summary>
    public List<int> ShipIds = [];

    /// <summary>
    /// A zero limit means no bound on that side: 0 and 0 give tiers 1 to 10, while 5 and 0 give 5
    /// to 10.
    /// </summary>
    public int MinLevel => MinShipLevel == 0 ? LowestTier : MinShipLevel;
    public int MaxLevel => MaxShipLevel == 0 ? HighestTier : MaxShipLevel;

    /// <summary>
    /// The comparison is strict, so at the very moment of ActiveEndTime counting has not ended yet.
    /// </summary>
    public bool IsCountEnd => BaseConfig.ActiveEndTime < RawTimes.Now;
    public bool IsActivityEnd => BaseConfig.EndTime < RawTimes.Now;

    public ActivityConfigDamageRace SetData(active_config_damage_race message)
    {
        // A message without a header gets an empty one, so BaseConfig is not null after this.
        BaseConfig = new ActivityConfigBase();
        BaseConfig.SetData(message.BaseInfo ?? new active_config_base());
        MinShipLevel = (int)message.MinShipLevel;
        MaxShipLevel = (int)message.MaxShipLevel;
        LimitCount = (int)message.LimitCount;
        RefreshMoneyType = (int)message.RefreshMoneyType;
        RefreshMoneyNum = (int)message.RefreshMoneyNum;
        MailId = (int)message.MailId;
        Content = message.Content;
        ShipTypes = [.. message.ShipType.Select(value => (int)value)];
        ShipNations = [.. message.ShipNation.Select(value => (int)value)];
        GameModes = [.. message.GameMode.Select(value => (int)value)];
        ScoreRewards = [.. message.ScoreRewards.Select(reward => new DamageRaceScoreReward().SetData(reward))];
        RankRewards = [.. message.RankRewards.Select(reward => new DamageRaceRankReward().SetData(reward))];
        // Emptied first so that a repeated SetData replaces the ships instead of adding to them;
        // the lists above are built anew.
        ShipIds.Clear();
        ShipIds.AddRange(message.ShipId.Select(value => (int)value));
        return this;
    }

    /// <summary>Time left to count battles.</summary>
    public string GetBattleEndTime() =>
        Util.ConvertTimeDHMS(
            PlayerDataManager.GetLocalUTCDateTime((uint)BaseConfig.ActiveEndTime)
                - PlayerDataManager.GetLocalUTCDateTime((uint)RawTimes.Now)
        );

    public string GetEndTime() => Util.ConvertTimeDHMS(BaseConfig.GetLeftTimeSpan());
}
