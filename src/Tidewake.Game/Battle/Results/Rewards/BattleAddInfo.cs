/*
 * Shows a dialog that splits a battle's pay into one block per currency, with a row of totals
 * below. Show loads the single instance on first use and reuses it afterwards, so each call has to
 * overwrite what the last one left. SetAddInfo fills the blocks from a pool of BattleAddTypeItem,
 * and SetTotalReward writes the totals from the real amounts. Closing only hides the dialog, which
 * keeps the instance for the next call.
 */
namespace Tidewake.Game.Battle;

/// <summary>Explains a battle's pay: where each currency came from, and what the battle cost.</summary>
public class BattleAddInfo : UIComponent
{
    private const string TemplatePath = "UI/Prefab/BattleAddInfo";

    /// <summary>
    /// Kept between calls, and loaded again by Show when it is null.
    /// </summary>
    private static BattleAddInfo? sInstance;

    public Button ConfirmBtn;
    public BattleAddTypeItem AddTypeItem;
    public Transform ItemsGridTrans;
    public SceneObject TotalRewardRoot;
    public Text TotalPrivateHonor;
    public Text TotalHonor;
    public Text TotalSilver;
    public Text TotalCaptainHonorText;
    public Text TotalGoldText;
    public Text TotalLeagueScoreText;
    public SceneObject? EmptyReward;

    private ObjectPool<BattleAddTypeItem>? mAddTypeItemPool;

    public static BattleAddInfo Show(RewardDetailed reward)
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<BattleAddInfo>(TemplatePath)!;
        sInstance.SetAddInfo(reward);
        sInstance.SetTotalReward(reward);
        sInstance.SceneObject.SetActive(true);
        return sInstance;
    }

    /// <summary>
    /// Frees the blocks of the previous reward, then allocates one per currency in the order of the
    /// enum. A block without rows hides itself, and the empty notice appears only when no block has
    /// any.
    /// </summary>
    public void SetAddInfo(RewardDetailed reward)
    {
        (mAddTypeItemPool ??= new(AddTypeItem)).FreeAll();
        var hasRows = false;
        for (BATTLE_ADD_MONEY_TYPE type = 0; type < BATTLE_ADD_MONEY_TYPE.ADD_LENGTH; type++)
            hasRows |= mAddTypeItemPool.Allocate(ItemsGridTrans).SetAddTypeItem(reward, type);
        EmptyReward?.SetActive(!hasRows);
    }

    /// <summary>
    /// A null reward counts as zero for each currency.
    /// </summary>
    public void SetTotalReward(RewardDetailed? reward)
    {
        var privateHonor = ShowTotal(TotalPrivateHonor, MONEY_TYPE.PrivateHonor, isLossRed: false);
        var honor = ShowTotal(TotalHonor, MONEY_TYPE.Honor, isLossRed: false);
        var silver = ShowTotal(TotalSilver, MONEY_TYPE.Silver);
        var captain = ShowTotal(TotalCaptainHonorText, MONEY_TYPE.Captain);
        var gold = ShowTotal(TotalGoldText, MONEY_TYPE.Gold);
        var league = ShowTotal(TotalLeagueScoreText, MONEY_TYPE.League, none: RewardDetailed.NoLeagueScore);
        // A negative commander XP total is blanked after ShowTotal has written it.
        if (captain < 0)
            TotalCaptainHonorText.Value = "";
        // The row's visibility follows different rules per currency: the two honours count when
        // they are not zero, silver, commander XP and gold only above zero, and the league score
        // whenever it is not NoLeagueScore.
        TotalRewardRoot.SetActive(
            privateHonor != 0
                || honor != 0
                || silver > 0
                || captain > 0
                || gold > 0
                || league != RewardDetailed.NoLeagueScore
        );

        // Writes one total and returns its raw amount for the visibility test above. The label
        // hides when the amount equals none, which is zero except for the league score, where a
        // marker value stands for no score. With isLossRed, an amount of -300 turns red; without
        // it, it keeps the label's colour.
        int ShowTotal(Text label, MONEY_TYPE type, bool isLossRed = true, int none = 0)
        {
            var amount = reward?.GetRealMoney(type) ?? 0;
            label.SceneObject.SetActive(amount != none);
            label.Value = BattleAddItem.Money(Util.ToThousand(amount), type, isRed: isLossRed && amount < 0);
            return amount;
        }
    }

    public void OnClickCloseBtn() => SceneObject.SetActive(false);

    [Template(TemplatePath)]
    private Node Layout() =>
        Dialog(
            "LOC_RESULT_BREAKDOWN_TITLE",
            OnClickCloseBtn,
            Reading(
                Column(EmptyState("LOC_RESULT_NO_REWARD").Bind(out EmptyReward)).Gap(8).Bind(out ItemsGridTrans),
                600
            ),
            Entry(
                    Number("LOC_RESULT_TOTAL"),
                    Spacer(),
                    Number().Bind(out TotalPrivateHonor),
                    Number().Bind(out TotalHonor),
                    Number().Bind(out TotalCaptainHonorText),
                    Number().Bind(out TotalSilver),
                    Number().Bind(out TotalGoldText),
                    Number().Bind(out TotalLeagueScoreText)
                )
                .Gap(24)
                .Bind(out TotalRewardRoot),
            Actions(Button("LOC_OK", OnClickCloseBtn, Emphasis.Primary).Bind(out ConfirmBtn)),
            Prototype<BattleAddTypeItem>().Bind(out AddTypeItem)
        );
}
