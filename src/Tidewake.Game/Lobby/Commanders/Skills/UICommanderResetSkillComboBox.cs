namespace Tidewake.Game.Lobby;

/// <summary>Chooses how a reset or a level-up is paid.</summary>
public class UICommanderResetSkillComboBox : ComboBox<UICommanderResetSkillCostItem, CommanderResetSkillCostData>
{
    public UICommanderResetSkillCostListView CostListView => (UICommanderResetSkillCostListView)List;

    /// <summary>Drops the list laid out afresh, with the chosen price in view for the keys to move from.</summary>
    public override void ShowList()
    {
        List.SceneObject.SetActive(true);
        base.ShowList();
        List.UpdateView();
    }
}
