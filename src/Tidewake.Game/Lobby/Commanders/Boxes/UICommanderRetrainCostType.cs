/*
 * Turns one quick-retraining option into a row with a price, an EXP gain and a validity mark. The
 * retrain box copies the row, calls Init and sets the listener; when the toggle goes on, the row
 * passes itself to that listener, which reads its price and gain. The static helpers work out the
 * remaining EXP and silver's share, and the box uses them as well to decide whether to offer
 * silver.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One way of speeding up a retraining: its price, and the retraining EXP it gives.</summary>
public partial class UICommanderRetrainCostType : UIComponent
{
    private const float PercentFactor = 0.01f;

    /// <summary>The options' text keys, by option; each names its icon too.</summary>
    public static readonly string[] OptionTextKeys =
    [
        "LOC_COMMANDER_SKILL_RTR_ACC_EL",
        "LOC_COMMANDER_SKILL_RTR_ACC_AD",
        "LOC_COMMANDER_SKILL_RTR_ACC_IT",
        "LOC_COMMANDER_SKILL_RTR_ACC_BC",
    ];

    public Text CostDescText = null!;
    public Text CostTypeText = null!;
    public Toggle CostTypeToggle = null!;
    public SceneObject InvalidMarker = null!;
    public RawImage IconImage = null!;
    public RawImage DisIconImage = null!;
    public SceneObject CommentButton = null!;
    public Action<UICommanderRetrainCostType>? OnCostTypeSelectedListener;

    public CommanderRuntimeInfo? CommanderInfo { get; private set; }
    public CommanderQuickRetrainType RetrainType { get; private set; }
    public int CostNum { get; private set; }
    public string CostType { get; private set; } = "";
    public bool IsInvalid { get; private set; }
    public int AddExp { get; private set; }

    /// <summary>The retraining EXP still missing at the commander's level.</summary>
    public static int RemainingExp(CommanderRuntimeInfo commander) =>
        (commander.GetCurrentLevelUpInfo()?.RetrainingExp ?? 0) - commander.RetrainExp;

    /// <summary>The share of the remaining EXP that silver buys, at least 1 while 2 remain; null without its row.</summary>
    public static int? SilverGain(int remaining) =>
        remaining < 2 ? 1 : SilverGain(remaining, Config((int)SYS_CAPTAIN_E.SysCaptainQuickAddExp));

    /// <summary>Worked out in single precision and rounded down.</summary>
    public static int? SilverGain(int remaining, int? percent)
    {
        // Tested before the percentage, so 0 or 1 remaining gives 1 even without the config row.
        if (remaining < 2)
            return 1;
        if (percent is not { } share)
            return null;
        // At 15 percent, 250 remaining gives 3750 * 0.01 = 37.5, rounded down to 37.
        return (int)MathF.Floor((float)(share * remaining) * PercentFactor);
    }

    /// <summary>
    /// Clears the results of an earlier option first, since not every case below sets all of them.
    /// </summary>
    public void Init(CommanderRuntimeInfo commander, CommanderQuickRetrainType option)
    {
        (CommanderInfo, RetrainType, CostType, IsInvalid, AddExp) = (commander, option, "", false, 0);
        CommentButton.SetActive(false);
        var remaining = RemainingExp(commander);
        switch (option)
        {
            case CommanderQuickRetrainType.Exp:
                CostType = GlobalDefine.COMMON_QUAD_STYLES.COMMANDER_ELITE_HONOR;
                // EXP is paid one for one: with 400 missing the price is 400 and so is the gain.
                CostNum = remaining;
                AddExp = CostNum;
                CommentButton.SetActive(true);
                break;
            case CommanderQuickRetrainType.Gold:
                CostType = GlobalDefine.COMMON_QUAD_STYLES.GOLD;
                // A fixed price that buys all the EXP still missing. Without its config row
                // CostNum keeps the value it had, which is 0 on a new row.
                CostNum = Config((int)SYS_CAPTAIN_E.SysCaptainQuickGold) ?? CostNum;
                AddExp = remaining;
                break;
            case CommanderQuickRetrainType.Silver:
                CostType = GlobalDefine.COMMON_QUAD_STYLES.SILVER;
                CostNum = Config((int)SYS_CAPTAIN_E.SysCaptainQuickSilver) ?? CostNum;
                // Silver is ruled out once Raise is above 0. Its price is fixed like that of gold,
                // but it buys only the share from SilverGain.
                IsInvalid = commander.Raise > 0;
                AddExp = SilverGain(remaining) ?? 0;
                break;
            case CommanderQuickRetrainType.Free:
                // AddExp stays at the 0 set above, and with no money style the price reads as the
                // free text.
                CostNum = 0;
                break;
        }
        InvalidMarker.SetActive(IsInvalid);
        CostTypeText.Value =
            option == CommanderQuickRetrainType.Free
                ? Loc.Text("LOC_COMMANDER_SKILL_RTR_ACC_FREE")
                : Util.WrapHyperQuad(Util.ToThousand(CostNum), CostType);
        // The option's number indexes OptionTextKeys, so the order of the keys must match the
        // enum. One load serves both pictures: the callback gives the loaded texture to the grey
        // one.
        ResourceLoadHelper.LoadTexture(
            GlobalDefine.COMMANDER_RETRAIN_PATH + OptionTextKeys[(int)option],
            IconImage,
            ShowDisabledIcon
        );
        CostDescText.Value = Loc.Text(OptionTextKeys[(int)option]);
    }

    public void OnCostTypeToggle(bool isOn)
    {
        // Going off is not reported, so when the choice moves between rows only the newly chosen
        // one calls the listener.
        if (CostTypeToggle.IsOn)
            OnCostTypeSelectedListener?.Invoke(this);
    }

    public void OnCommentClick() { }

    /// <summary>
    /// Null when the table has no such row, which leaves the fallback to the caller.
    /// </summary>
    private static int? Config(int subId) =>
        SystemConfigDataManager.sInstance.GetSystemConfigData((int)SYS_CONFIG_E.SysCaptain, subId)?.Value;

    private void ShowDisabledIcon(Texture? icon) => DisIconImage.Texture = icon;
}
