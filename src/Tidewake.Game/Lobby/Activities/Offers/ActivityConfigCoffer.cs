/*
 * Holds the coffer's score settings and its purchase, copied from the message by SetData, with the
 * time left taken from the common header.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The coffer: battles fill a score, and two score levels open it to buy.</summary>
public class ActivityConfigCoffer
{
    public ActivityConfigBase ConfigBase = new();
    public int ScorePerBattle;
    public int FirstLevelScore;
    public int SecondLevelScore;
    public MONEY_TYPE MoneyType;
    public int IAP_ID;

    public ActivityConfigCoffer SetData(active_config_coffer message)
    {
        ConfigBase = new ActivityConfigBase();
        ConfigBase.SetData(message.BaseInfo ?? new active_config_base());
        ScorePerBattle = (int)message.BattleScore;
        FirstLevelScore = (int)message.Level1Score;
        SecondLevelScore = (int)message.Level2Score;
        MoneyType = (MONEY_TYPE)message.MoneyType;
        IAP_ID = (int)message.IapId;
        return this;
    }

    /// <summary>
    /// The coffer keeps no end time of its own, so the text means something only once SetData has
    /// filled the header.
    /// </summary>
    public string GetLeftTimeString() => ConfigBase.GetLeftTimeString();
}
