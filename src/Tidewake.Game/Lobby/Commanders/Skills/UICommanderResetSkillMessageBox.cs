namespace Tidewake.Game.Lobby;

/// <summary>
/// Confirms a reset of a commander's skills with its price in the chosen kind: gold, or EXP paid from his elite EXP first
/// and from global EXP for the rest. It sends nothing: its opener does, or sends the player where the price is had.
/// </summary>
public partial class UICommanderResetSkillMessageBox : UIPopBoxBase<UICommanderResetSkillMessageBox>
{
    public CostTypeItem[] CostTypeItemArray = [];
    public Text LearntTipText = null!;
    public Action<CommanderRuntimeInfo, CostTypeItem>? OnConfirmListener;

    private CommanderRuntimeInfo? mCommanderInfo;
    private CommanderResetSkillCostType mCostType;

    public UICommanderResetSkillMessageBox Init(
        CommanderRuntimeInfo commanderInfo,
        CommanderResetSkillCostType costType
    )
    {
        (mCommanderInfo, mCostType) = (commanderInfo, costType);
        LearntTipText.Value = Loc.Format(
            "LOC_COMMANDER_SKILL_RST_COST",
            commanderInfo.SkillLeanrtNum,
            commanderInfo.Level
        );
        foreach (var line in CostTypeItemArray)
            line.Init(commanderInfo, costType);
        return this;
    }

    public void OnConfirm()
    {
        if (mCommanderInfo != null && Array.Find(CostTypeItemArray, line => line.CostType == mCostType) is { } chosen)
            OnConfirmListener?.Invoke(mCommanderInfo, chosen);
        OnClose();
    }

    /// <summary>A price line. An EXP price has two: the elite part, and the global part when elite EXP does not cover it.</summary>
    public class CostTypeItem
    {
        public CommanderResetSkillCostType CostType;
        public bool IsGlobalExp;
        public SceneObject LineObject = null!;
        public Text Num = null!;

        public bool IsEnough { get; set; }

        public void Init(CommanderRuntimeInfo commanderInfo, CommanderResetSkillCostType costType)
        {
            LineObject.SetActive(CostType == costType);
            IsEnough = true;
            var row = commanderInfo.GetSkillLevelUpInfo();
            var player = PlayerDataManager.sInstance.CurrentPlayerData;
            var price = 0;
            var style = "";
            if (costType == CommanderResetSkillCostType.Exp)
            {
                price = row?.UndistributeExp ?? 0;
                style = IsGlobalExp
                    ? GlobalDefine.COMMON_QUAD_STYLES.HONOR
                    : GlobalDefine.COMMON_QUAD_STYLES.COMMANDER_ELITE_HONOR;
                var (elite, global) = (commanderInfo.GetEliteExp(), player.Honor);
                var isShort = elite + global < price;
                if (IsGlobalExp && (isShort || elite >= price))
                {
                    IsEnough = false;
                    LineObject.SetActive(false);
                }
                else if (IsGlobalExp)
                    price -= elite;
                else if (isShort)
                    IsEnough = false;
                else if (elite < price)
                    price = elite;
            }
            else if (costType == CommanderResetSkillCostType.Gold)
            {
                price = row?.UndistributeGold ?? 0;
                style = GlobalDefine.COMMON_QUAD_STYLES.GOLD;
                IsEnough = player.Gold >= price;
            }
            Num.Value = Util.WrapHyperQuad(
                Util.WrapColor(
                    Util.ToThousand(price),
                    IsEnough ? GlobalDefine.COLOR_WHITE : GlobalDefine.COLOR_UNENOUGH
                ),
                style
            );
        }
    }
}
