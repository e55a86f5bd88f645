/*
 * Copies one draw pool out of an active_config_gasha message, where SetData does all the work.
 * Whole numbers become ints, while the price rate, the discount and the texts are kept in the form
 * they were sent. Some fields are named differently from their source, such as FxAnimation from
 * Animation and MaxTimes from MaxTime, so follow the assignments in SetData when tracing a value.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One draw pool, with pity rules; the draw data copies it into draw records of its own.</summary>
public class ActivityConfigGasha
{
    public ActivityConfigBase BaseConfig = new();
    public ActivityConfigReward Rewards = new();
    public int Step;
    public int FxAnimation;
    public int IsActivity;

    /// <summary>1 common, 2 lucky, 3 step.</summary>
    public int DrawType;
    public int SubType;

    /// <summary>Not sent; stays 0.</summary>
    public int Order;
    public int MaxTimes;
    public int MoneyType2;
    public int MoneyType;
    public int Price;
    public int Price2;
    /// <summary>
    /// Equal to DrawTime2 after SetData, since both are read from the same message field.
    /// </summary>
    public int MaxTimes2;
    public int RestoreTime2;
    public int Times;
    public float PriceRate;
    public int Library;
    /// <summary>
    /// Kept as the text sent; nothing in this class parses it.
    /// </summary>
    public string? ActiveRate;
    public int Score;
    public int MaxScore;
    public string? ScoreLevelReward;
    public float Discount;
    public int DiscountTimes;
    public int UsePaper;
    public int GuaranteeRarity1;
    public int GuaranteeRarity1Value;
    public int GuaranteeRarity0;
    public int GuaranteeRarity0Value;
    public int FirstDraw;
    public int MutiDrawPrice;
    public int DrawTime2;
    public int MailId;
    public int FirstMultiDraw;
    public string? FirstMultiDrawIconUrl;
    public int PaperThreeStar;
    public int PaperFourStar;
    public int PaperFiveStar;

    public void SetData(active_config_gasha message)
    {
        // An absent header or reward becomes an empty object, so neither field is null after this.
        // Each call builds a new header, which replaces the one held before.
        BaseConfig = KindMessages.Header(message.BaseInfo);
        Rewards = KindMessages.Reward(message.Rewards);
        Step = (int)message.Step;
        FxAnimation = (int)message.Animation;
        IsActivity = (int)message.IsActivity;
        DrawType = (int)message.DrawType;
        SubType = (int)message.SubType;
        MaxTimes = (int)message.MaxTime;
        MoneyType2 = (int)message.MoneyType2;
        MoneyType = (int)message.MoneyType;
        Price = (int)message.Price;
        Price2 = (int)message.Price2;
        // The message has one field for the limit and the value of the second kind of draw.
        MaxTimes2 = (int)message.DrawTime2;
        RestoreTime2 = (int)message.RestoreTime2;
        Times = (int)message.Times;
        PriceRate = message.PriceRate;
        Library = (int)message.Library;
        ActiveRate = message.ActiveRate;
        Score = (int)message.Score;
        MaxScore = (int)message.MaxScore;
        ScoreLevelReward = message.ScoreLevelReward;
        Discount = message.Discount;
        DiscountTimes = (int)message.DiscountTimes;
        UsePaper = (int)message.UsePaper;
        GuaranteeRarity1 = (int)message.GuaranteeRarity1;
        GuaranteeRarity1Value = (int)message.GuaranteeRarity1Value;
        GuaranteeRarity0 = (int)message.GuaranteeRarity0;
        // The message spells this field Gurantee, unlike the three above it, so a search for the
        // usual spelling misses it.
        GuaranteeRarity0Value = (int)message.GuranteeRarity0Value;
        FirstDraw = (int)message.FirstDraw;
        MutiDrawPrice = (int)message.MultiDrawPrice;
        DrawTime2 = (int)message.DrawTime2;
        MailId = (int)message.MailId;
        FirstMultiDraw = (int)message.FirstMultiDraw;
        FirstMultiDrawIconUrl = message.FirstMultiIconUrl;
        // The message numbers its papers by level and this class by stars: levels 3, 4 and 5 go to
        // three, four and five stars.
        PaperThreeStar = (int)message.Lvl3Paper;
        PaperFourStar = (int)message.Lvl4Paper;
        PaperFiveStar = (int)message.Lvl5Paper;
    }
}
