namespace Tidewake.Game.Lobby;

/// <summary>A price in the drop-down of a reset or a level-up, red when the player cannot pay it.</summary>
public class UICommanderResetSkillCostItem : ListItem, IListItem<CommanderResetSkillCostData>
{
    public Text CostText = null!;

    public void SetData(CommanderResetSkillCostData data) =>
        CostText.Value = Util.WrapHyperQuad(
            Util.WrapColor(
                Util.ToThousand(data.Num),
                data.IsEnough ? GlobalDefine.COLOR_WHITE : GlobalDefine.COLOR_UNENOUGH
            ),
            data.IconStyle
        );

    private Node Layout() => Entry(Label().Bind(out CostText)).Height(Theme.ControlHeight - 8);
}
