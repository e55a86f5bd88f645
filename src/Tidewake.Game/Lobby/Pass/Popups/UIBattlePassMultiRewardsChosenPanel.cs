namespace Tidewake.Game.Lobby;

/// <summary>The battle pass's choice of one alternative of a choose-one box.</summary>
public partial class UIBattlePassMultiRewardsChosenPanel : MultiRewardsChosenPanel<UIBattlePassMultiRewardsChosenPanel>
{
    public const string TemplatePath = "UI/Prefab/UIBattlePassMultiRewardsChosenPanel";

    [Template(TemplatePath)]
    private Node Layout() => PanelLayout();
}
