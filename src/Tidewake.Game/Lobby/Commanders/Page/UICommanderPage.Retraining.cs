namespace Tidewake.Game.Lobby;

public partial class UICommanderPage
{
    /// <summary>
    /// What an EXP retraining takes: the commander's EXP, and the last of the box's costs. A cost wholly in elite EXP is
    /// coloured by the commander's elite EXP, since no balance of the player holds it.
    /// </summary>
    public static Dictionary<string, string> ExpRetrainingLines(
        UICommanderRetrainMessageBox box,
        CommanderRuntimeInfo commander
    )
    {
        var style = box.CommanderRetrainCostTypeSelected?.CostType
            ?? GlobalDefine.COMMON_QUAD_STYLES.COMMANDER_ELITE_HONOR;
        var cost = "";
        if (box.MoneyCost.Count > 0)
        {
            var (money, amount) = box.MoneyCost.Last();
            var colour = IsAffordable(commander, money, amount)
                ? GlobalDefine.COLOR_WHITE
                : GlobalDefine.COLOR_UNENOUGH;
            cost = Util.WrapColor(Util.WrapMoneyType(Util.ToThousand(amount), money), colour);
        }
        return new()
        {
            [Loc.Text("LOC_COMMANDER_SKILL_ACC_RT_AVELT")] = Util.WrapHyperQuad(
                Util.ToThousand(commander.CurrentExp),
                style
            ),
            [Loc.Text("LOC_COMMANDER_SKILL_ACC_RT_FREE")] = cost,
        };
    }

    /// <summary>Whether a cost of a commander's retraining can be paid: <see cref="MONEY_TYPE.Captain"/> from his elite EXP.</summary>
    public static bool IsAffordable(CommanderRuntimeInfo commander, MONEY_TYPE money, int amount) =>
        money == MONEY_TYPE.Captain
            ? commander.GetEliteExp() >= amount
            : PlayerDataManager.sInstance.IsMoneyEnough(amount, money);
}
