/*
 * Offers the quick-retraining options for one commander and keeps the price, balance and preview
 * in step with the chosen row. Init builds the rows and switches on the first valid one; its
 * toggle calls OnCostTypeSelectedListener, as does every later choice. That method fills
 * mMoneyCost and mRequiredCost, redraws the cost lines and previews the progress. OnConfirm acts
 * on the state it left: a shortage leads to the place for getting that money, otherwise the opener
 * receives the option.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The ways of finishing or speeding up a commander's retraining, with the price of the chosen one and the progress it
/// would give. It hands the choice to its opener, or sends a player who is short to where the price is had.
/// </summary>
public partial class UICommanderRetrainMessageBox : UIPopBoxBase<UICommanderRetrainMessageBox>
{
    public UICommanderBaseInfo BaseInfo = null!;
    public SceneObject CostRow = null!;
    public SceneObject GoldCostObject = null!;
    public SceneObject RequiredRow = null!;
    public Text CostRequiredText = null!;
    public UICommanderRetrainCostType CostTypeItem = null!;
    public Text RetrainCostText = null!;
    public Text RetrainDescText = null!;
    public Text RetrainRequiredText = null!;
    public SceneObject RetrainTip = null!;
    public Action<CommanderRuntimeInfo, CommanderQuickRetrainType>? OnConfirmListener;

    private CommanderRuntimeInfo mCommanderInfo = null!;
    private bool mDisPlayFree;
    private UICommanderRetrainCostType? mCommanderRetrainCostTypeSelected;
    /// <summary>
    /// Holds the balance after paying, not the price: below 0 it is the amount missing, and
    /// OnConfirm decides by its sign.
    /// </summary>
    private int mRequiredCost;
    /// <summary>
    /// What the current choice would charge, rebuilt at each selection; empty for the free option
    /// and while the player is short.
    /// </summary>
    private readonly Dictionary<MONEY_TYPE, int> mMoneyCost = [];
    private readonly List<UICommanderRetrainCostType> mRows = [];
    /// <summary>
    /// Read from the layout in Awake, before ShowExpSplit can change them.
    /// </summary>
    private (Color Label, Color Amount) mShortageColours;

    /// <summary>
    /// The description's key is the option's own text key with a suffix.
    /// </summary>
    private static string BoxDescriptionKey(CommanderQuickRetrainType option) =>
        UICommanderRetrainCostType.OptionTextKeys[(int)option] + "_DS";

    public UICommanderRetrainCostType? CommanderRetrainCostTypeSelected => mCommanderRetrainCostTypeSelected;
    public Dictionary<MONEY_TYPE, int> MoneyCost => mMoneyCost;
    public int RequiredCost => mRequiredCost;
    public IReadOnlyList<UICommanderRetrainCostType> Rows => mRows;

    public UICommanderRetrainMessageBox Init(CommanderRuntimeInfo commander, bool displayFree)
    {
        (mCommanderInfo, mDisPlayFree) = (commander, displayFree);
        // Hidden by default, so an opener that wants the tip has to call ShowRetrainTip after
        // Init.
        RetrainTip.SetActive(false);
        BaseInfo.Init(commander);
        BaseInfo.ExpGroup?.SetActive(false);
        CreateCostTypeList();
        return this;
    }

    public UICommanderRetrainMessageBox ShowRetrainTip()
    {
        RetrainTip.SetActive(true);
        return this;
    }

    public void CreateCostTypeList()
    {
        UICommanderRetrainCostType? first = null;
        var remaining = UICommanderRetrainCostType.RemainingExp(mCommanderInfo);
        foreach (var option in Enum.GetValues<CommanderQuickRetrainType>())
        {
            // Silver is left out altogether for a raised commander, and also when its percentage
            // is not configured, as there would be no gain to show.
            var isSilverOut =
                option == CommanderQuickRetrainType.Silver
                && (mCommanderInfo.Raise > 0 || UICommanderRetrainCostType.SilverGain(remaining) == null);
            if (isSilverOut || (option == CommanderQuickRetrainType.Free && !mDisPlayFree))
                continue;
            // The template is hidden, so each copy has to be activated.
            var row = Instantiate(CostTypeItem, CostTypeItem.Transform.Parent);
            row.SceneObject.SetActive(true);
            row.Init(mCommanderInfo, option);
            row.OnCostTypeSelectedListener = OnCostTypeSelectedListener;
            mRows.Add(row);
            if (first == null && !row.IsInvalid)
                first = row;
        }
        // Done after the loop, when the rows have their listeners: the toggle's report is what
        // fills the cost lines and the preview for the first time.
        first?.CostTypeToggle.IsOn = true;
    }

    public void OnCostTypeSelectedListener(UICommanderRetrainCostType row)
    {
        mMoneyCost.Clear();
        mCommanderRetrainCostTypeSelected = row;
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        var elite = mCommanderInfo.GetEliteExp();
        // Elite and global EXP count together: 300 elite and 500 global against a price of 600
        // leave 200, and against 1000 they leave -200. The free option gives 0, which counts as
        // affordable.
        var balance = row.RetrainType switch
        {
            CommanderQuickRetrainType.Exp => elite + player.Honor - row.CostNum,
            CommanderQuickRetrainType.Gold => player.Gold - row.CostNum,
            CommanderQuickRetrainType.Silver => player.SliverNum - row.CostNum,
            _ => 0,
        };
        // A balance that the price leaves at 0 is still paid, and the confirmation must show what is charged.
        if (balance >= 0 && row.RetrainType == CommanderQuickRetrainType.Gold)
            mMoneyCost[MONEY_TYPE.Gold] = row.CostNum;
        if (balance >= 0 && row.RetrainType == CommanderQuickRetrainType.Silver)
            mMoneyCost[MONEY_TYPE.Silver] = row.CostNum;
        RetrainDescText.Value = Loc.Text(BoxDescriptionKey(row.RetrainType));
        RetrainCostText.Value = row.CostTypeText.Value;
        mRequiredCost = balance;
        CostRow.SetActive(row.CostNum > 0);
        RequiredRow.SetActive(balance < 0);
        if (balance < 0)
            (CostRequiredText.Color, RetrainRequiredText.Color) = mShortageColours;
        // A shortage goes first, so the EXP split is shown only when both kinds together cover the
        // price.
        if (balance < 0)
            RetrainRequiredText.Value = Util.WrapHyperQuad(Util.ToThousand(-balance), row.CostType);
        else if (row.RetrainType == CommanderQuickRetrainType.Gold)
            GoldCostObject.SetActive(true);
        else if (row.RetrainType == CommanderQuickRetrainType.Exp)
            ShowExpSplit(row, elite);
        // The preview shows the option's gain even when the player cannot pay for it yet.
        UpdateCommanderBaseInfoUI(row.AddExp);
    }

    public void UpdateCommanderBaseInfoUI(int addExp)
    {
        var sum = mCommanderInfo.RetrainExp + addExp;
        var need = mCommanderInfo.GetCurrentLevelUpInfo()?.RetrainingExp ?? 0;
        // With 200 earned, 200 added and 800 needed the bar stands at a half. A need of 0 counts
        // as done for any sum from 0 up, so the division is not reached.
        var isDone = sum >= need;
        BaseInfo.NameText.Color = isDone ? GlobalDefine.COLOR_COMMANDER_1 : GlobalDefine.COLOR_COMMANDER_3;
        if (BaseInfo.RetrainExpProgressImage is { } bar)
            (bar.FillAmount, bar.Color) = (isDone ? 1 : (float)sum / need, GlobalDefine.COLOR_COMMANDER_3);
        BaseInfo.RetrainExpText?.Value = string.Format("{0}/{1}", Util.ToThousand(sum), Util.ToThousand(need));
    }

    public void OnConfirm()
    {
        // The box closes in each case; with nothing chosen the balance is still 0 and no listener
        // is called.
        if (mRequiredCost < 0)
            LeadToMoney(mCommanderRetrainCostTypeSelected?.RetrainType);
        else if (mCommanderRetrainCostTypeSelected is { } chosen)
            OnConfirmListener?.Invoke(mCommanderInfo, chosen.RetrainType);
        OnClose();
    }

    public void OnCancel() => OnClose();

    public void OnCommentClick() { }

    // The split display of the EXP option recolours the required row; a later shortage takes its own colours back.
    protected override void Awake() => mShortageColours = (CostRequiredText.Color, RetrainRequiredText.Color);

    /// <summary>
    /// The free option and a missing choice match no case and lead nowhere.
    /// </summary>
    private static void LeadToMoney(CommanderQuickRetrainType? option)
    {
        switch (option)
        {
            case CommanderQuickRetrainType.Exp:
                UIManager.sInstance.LessCommanderEliteExpToGlod();
                break;
            case CommanderQuickRetrainType.Gold:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
                break;
            case CommanderQuickRetrainType.Silver:
                UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver);
                break;
        }
    }

    // Elite EXP pays first; what it leaves is paid with global EXP, shown on the line below.
    private void ShowExpSplit(UICommanderRetrainCostType row, int elite)
    {
        GoldCostObject.SetActive(false);
        // Stands when elite EXP covers the whole price; otherwise it is replaced at the end of the
        // method.
        mMoneyCost[MONEY_TYPE.Captain] = row.CostNum;
        if (elite >= row.CostNum)
            return;
        // The caller has just hidden this row, as nothing is missing. It returns here as a second
        // price line, in the plain text colours so that it does not look like a shortage.
        RequiredRow.SetActive(true);
        CostRequiredText.Color = RetrainDescText.Color;
        RetrainRequiredText.Color = RetrainCostText.Color;
        RetrainCostText.Value = Util.WrapHyperQuad(
            Util.ToThousand(elite),
            GlobalDefine.COMMON_QUAD_STYLES.COMMANDER_ELITE_HONOR
        );
        RetrainRequiredText.Value = Util.WrapHyperQuad(Util.ToThousand(row.CostNum - elite), row.CostType);
        // For a price of 600 with 200 elite EXP, the lines show 200 and 400, and the map keeps
        // only the 400 of global EXP.
        mMoneyCost.Clear();
        mMoneyCost[MONEY_TYPE.Honor] = row.CostNum - elite;
    }
}
