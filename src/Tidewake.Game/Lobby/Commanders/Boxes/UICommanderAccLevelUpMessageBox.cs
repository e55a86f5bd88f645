/*
 * Keeps a target level and a way of paying, and reprices the offer whenever either changes. Init
 * and the stepper go through UpdateLevel, which limits the level and refills the combo with a gold
 * and an EXP offer; OnCostTypeSelected then takes the price and balance of the chosen one.
 * OnConfirm passes an EXP payment straight to the listener, while gold is confirmed in a second
 * box first.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Buys a commander levels: a target above his level, paid for the EXP it still lacks with global EXP or with gold, which
/// the EXP he has already earned makes cheaper.
/// </summary>
public partial class UICommanderAccLevelUpMessageBox : UIPopBoxBase<UICommanderAccLevelUpMessageBox>
{
    public UICommanderBaseInfo BaseInfo = null!;
    public Text LevelText = null!;
    public Text LevelTipText = null!;
    public SceneObject ShortageLine = null!;
    public Text RequiredText = null!;
    public UICommanderResetSkillComboBox ComboBox = null!;
    public Action<CommanderRuntimeInfo, int, MONEY_TYPE>? OnConfirmListener;

    private CommanderRuntimeInfo mCommander = null!;
    private int mCurrentLevel;
    private int mCurrentIndex;
    private int mNeedCostExp;
    private MONEY_TYPE mMoneyType = MONEY_TYPE.Gold;
    /// <summary>
    /// What the chosen money would leave after the price; below 0 it is the shortage.
    /// </summary>
    private int mLeftExp;

    public int CurrentLevel => mCurrentLevel;
    public int Cost => mNeedCostExp;
    public MONEY_TYPE MoneyType => mMoneyType;
    public bool IsShort => mLeftExp < 0;

    private static int TopLevel => CommanderLevelUpDataManager.sInstance.GetMaxLevelUpInfo()?.CommanderLevel ?? 0;

    public UICommanderAccLevelUpMessageBox Init(CommanderRuntimeInfo commander)
    {
        mCommander = commander;
        BaseInfo.Init(commander);
        BaseInfo.RetrainGroup?.SetActive(false);
        // Must come first: it fills the list from which the next line takes its offer.
        UpdateLevel(commander.Level);
        OnCostTypeSelected(mCurrentIndex, ComboBox.ListView.DataSource[0]);
        return this;
    }

    public void UpdateLevel(int level)
    {
        // The lower limit is tested first. For a commander of level 5 and a top level of 10,
        // asking for 5 gives 6, 8 stays 8 and 12 gives 10; so Init, which passes his present
        // level, starts one above it.
        var next = mCommander.Level + 1;
        mCurrentLevel =
            level < next ? next
            : level > TopLevel ? TopLevel
            : level;
        LevelText.Value = Loc.Format("LOC_LV", mCurrentLevel);
        LevelTipText.Value = Loc.Format("LOC_COMMANDER_SKILL_ACC_TRA_LEV", mCurrentLevel);
        // Both prices depend on the target level, so the offers are made anew at each step and the
        // chosen index is selected again.
        ComboBox.ListView.SetItems([
            Offer(CommanderResetSkillCostType.Gold, mCommander.GetLevelUpCostGold(mCurrentLevel)),
            Offer(CommanderResetSkillCostType.Exp, mCommander.GetLevelUpCostExp(mCurrentLevel)),
        ]);
        ComboBox.ListView.Select(mCurrentIndex);
    }

    public void OnAddClick() => UpdateLevel(mCurrentLevel + 1);

    public void OnSubClick() => UpdateLevel(mCurrentLevel - 1);

    public void OnCostTypeSelected(int index, CommanderResetSkillCostData row)
    {
        (mCurrentIndex, mNeedCostExp) = (index, row.Num);
        mMoneyType = row.CostType == CommanderResetSkillCostType.Exp ? MONEY_TYPE.Honor : MONEY_TYPE.Gold;
        // With 300 held and a price of 500 this is -200, and the line shows 200 as missing.
        mLeftExp = PlayerDataManager.sInstance.CurrentPlayerData.GetMoneyNum(mMoneyType) - mNeedCostExp;
        ShortageLine.SetActive(mLeftExp < 0);
        RequiredText.Value = Util.WrapMoneyType(Util.ToThousand(-mLeftExp), mMoneyType);
    }

    public void OnConfirm()
    {
        // Copied before the box closes, so that closing cannot change what is charged.
        var (cost, money, isShort) = (mNeedCostExp, mMoneyType, mLeftExp < 0);
        OnClose();
        if (money == MONEY_TYPE.Honor)
        {
            if (isShort)
                UIManager.sInstance.LessCommanderEliteExpToGlod();
            else
                OnConfirmListener?.Invoke(mCommander, cost, money);
            return;
        }
        // The second box answers after this one has closed, so its callback uses copies and not
        // the fields.
        var listener = OnConfirmListener;
        var commander = mCommander;
        UIMoneyCostMessageBox.Show(
            "LOC_COMMANDER_SKILL_ACC_TRA",
            "LOC_COMMANDER_ACCELERATE_LEVEL_UP_CONFIRM",
            new() { [MONEY_TYPE.Gold] = cost },
            () =>
            {
                // Gold is checked when the player agrees, against the balance of that moment;
                // isShort serves the EXP branch only.
                if (!PlayerDataManager.sInstance.IsMoneyEnough(cost, MONEY_TYPE.Gold))
                    UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
                else
                    listener?.Invoke(commander, cost, MONEY_TYPE.Gold);
            }
        );
    }

    public void OnCommontClick() { }

    protected override void Start() => ComboBox.OnSelected.AddListener(OnComboSelected);

    private void OnComboSelected(int index)
    {
        // An index outside the list, such as -1 for no selection, is ignored.
        if (ComboBox.ListView.DataSource.Count > index && index >= 0)
            OnCostTypeSelected(index, ComboBox.ListView.DataSource[index]);
    }

    /// <summary>
    /// IsEnough is set whatever the balance; the shortage is worked out in OnCostTypeSelected.
    /// </summary>
    private CommanderResetSkillCostData Offer(CommanderResetSkillCostType type, int price) =>
        new()
        {
            CostType = type,
            Num = price,
            IsEnough = true,
            IsForAccUpgrade = true,
            CommanderInfo = mCommander,
        };
}
