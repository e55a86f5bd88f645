/*
 * Shows one currency's block in the breakdown, with a row for each source that paid or cost
 * something. SetAddTypeItem stores the reward and the currency, and UpDateAddItems then walks the
 * sources in enum order and lets SetAddItem decide on each. Two tables, indexed by the enums'
 * numeric values, supply the titles and the reward types, so a change to either enum needs the
 * same change in its table. The result tells BattleAddInfo whether the block has any rows.
 */
using static Client.REWARD_FROM_TYPE;

namespace Tidewake.Game.Battle;

/// <summary>One currency of the reward breakdown. Its layout makes it as tall as its rows.</summary>
public class BattleAddTypeItem : UIComponent
{
    /// <summary>
    /// Indexed by BATTLE_ADD_MONEY_TYPE, so the entries must keep that enum's order: ADD_SILVER is
    /// 3 and finds the silver entry at index 3.
    /// </summary>
    private static readonly (MONEY_TYPE Type, string Title)[] mMoneyTypeLocId =
    [
        (MONEY_TYPE.PrivateHonor, "LOC_HONOR_GAIN"),
        (MONEY_TYPE.Honor, "LOC_FREE_XP"),
        (MONEY_TYPE.Captain, "LOC_COMMANDER_XP"),
        (MONEY_TYPE.Silver, "LOC_SILVER_GAIN"),
        (MONEY_TYPE.Gold, "LOC_GOLD_TITLE"),
        (MONEY_TYPE.League, "LOC_LEAGUE_RATING"),
    ];

    // By ADD_SOURCE.
    private static readonly (REWARD_FROM_TYPE From, string Title)[] mAddNameLocId =
    [
        (ReeardFromLeagueBattle, "LOC_LEAGUE_RATING_CHANGE"),
        (0, "LOC_FIGHT_GAIN"),
        (RewardFromVip, "LOC_VIP_ADD"),
        (RewardFromMonthCard, "LOC_MONTH_CARD_RESULT_BONUS"),
        (RewardFromShipRnd, "LOC_SHIP_ADD"),
        (RewardFromFirstWin, "LOC_ACTION_ADD"),
        (RewardFromShipPaint, "LOC_PAINT_ADD"),
        (RewardFromSkill, "LOC_PLAYER_SKILL_ADD"),
        (RewardFromFleet, "LOC_FLEET_REWARD_ADD"),
        (RewardFromTrait, "LOC_ELITE_SHIP_REWARD_ADD"),
        (RewardFromActiveTeam, "LOC_TEAM_BONUS"),
        (RewardFromExaccount, "LOC_ADVANCE_ADD"),
        (ReeardFromBefallActive, "LOC_TS_REWARD_ADD"),
        (RewardFromSignalFlag, "LOC_BOOST_BONUS"),
        (RewardFromBuyItem, "LOC_CONSUMABLE_ADD"),
        (RewardFromServiceMoney, "LOC_BATTLE_RESULT_SERVICE"),
        (ReeardFromSignalFlagBuy, "LOC_BOOSTER_ADD"),
        (ReeardFromUnbalancedActive, "LOC_ASBMODE_REWARD_ADD"),
        (ReeardFromThireTeamActive, "LOC_PB_REWARD_ADD"),
        (ReeardFromRealisticModeActive, "LOC_REALISTIC_REWARD_ADD"),
    ];

    public Text MoneyTypeText;
    public BattleAddItem AddItem;
    public Transform ItemGridTrans;

    /// <summary>
    /// Created on first use, because AddItem is bound only when Layout has run.
    /// </summary>
    private ObjectPool<BattleAddItem> mAddItemPool => field ??= new(AddItem);
    /// <summary>
    /// Set by SetAddTypeItem, which must run before the other instance methods read it.
    /// </summary>
    private RewardDetailed mReward = null!;
    private BATTLE_ADD_MONEY_TYPE mAddMoneyType;
    private MONEY_TYPE mGameMoneyType;

    /// <summary>
    /// The cast to uint turns a negative value into a very large one, so a single comparison
    /// catches both ends of the range. Values outside the table fall back to commander XP.
    /// </summary>
    public static MONEY_TYPE GetGameMoneyType(BATTLE_ADD_MONEY_TYPE type) =>
        (uint)type < mMoneyTypeLocId.Length ? mMoneyTypeLocId[(int)type].Type : MONEY_TYPE.Captain;

    /// <summary>Whether the currency has anything to list.</summary>
    public bool SetAddTypeItem(RewardDetailed reward, BATTLE_ADD_MONEY_TYPE type)
    {
        (mReward, mAddMoneyType, mGameMoneyType) = (reward, type, GetGameMoneyType(type));
        return UpDateAddItems();
    }

    /// <summary>
    /// Rebuilds the rows from the stored reward. The stored type must lie below ADD_LENGTH, since
    /// the title is looked up without a range check.
    /// </summary>
    public bool UpDateAddItems()
    {
        MoneyTypeText.Value = Loc.Text(mMoneyTypeLocId[(int)mAddMoneyType].Title);
        mAddItemPool.FreeAll();
        for (ADD_SOURCE source = 0; source < ADD_SOURCE.LENGTH; source++)
            SetAddItem(source);
        // A block without rows hides itself, and its visibility then serves as the return value.
        SceneObject.SetActive(mAddItemPool.AllocatedObjects.Count > 0);
        return SceneObject.ActiveSelf;
    }

    /// <summary>
    /// Adds a row for one source, or none when there is nothing to tell.
    /// </summary>
    public void SetAddItem(ADD_SOURCE source)
    {
        if ((uint)source >= mAddNameLocId.Length)
            return;
        var (from, title) = mAddNameLocId[(int)source];
        // Base pay and the service cost have methods of their own; the other sources are looked up
        // by reward type. The type in the BATTLE_ADD entry is therefore never used for the amount.
        var amount = source switch
        {
            ADD_SOURCE.BATTLE_ADD => mReward.GetBaseMoney(mGameMoneyType),
            ADD_SOURCE.SERVICE_ADD => mReward.GetSaleOffRewardServiceMoney(mGameMoneyType),
            _ => mReward.GetRewardTotalMoney(mGameMoneyType, from),
        };
        // A rating change is worth showing even at zero or below, as long as the battle had a
        // league score. So a change of -12 gets a row, while a silver bonus of 0 is left out.
        var isRating =
            (source, mGameMoneyType) is (ADD_SOURCE.LEAGUE_BATTLE_ADD, MONEY_TYPE.League)
            && mReward.GetRealMoney(MONEY_TYPE.League) != RewardDetailed.NoLeagueScore;
        if (amount < 1 && !isRating)
            return;
        var row = mAddItemPool.Allocate(ItemGridTrans);
        row.SetItem(title, amount, source, mGameMoneyType);
        // The note gives the discount on the service cost: a rate of 0.2 reads as -20%. The rate
        // is the one for silver, whatever currency the block shows.
        if (
            source == ADD_SOURCE.SERVICE_ADD
            && mReward.GetSaleOffRateServiceMoney(MONEY_TYPE.Silver) is > 0 and var rate
        )
            row.SetStandyText($"-{Loc.Number(rate * 100)}%");
    }

    private Node Layout() =>
        Well(
                Number().Tint(Theme.Sky).Bind(out MoneyTypeText),
                Column().Gap(0).Bind(out ItemGridTrans),
                Prototype<BattleAddItem>().Bind(out AddItem)
            )
            .Gap(4)
            .Pad(Theme.Gap, 12);
}
