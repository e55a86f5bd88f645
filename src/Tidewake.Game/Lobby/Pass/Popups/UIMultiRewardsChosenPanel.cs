namespace Tidewake.Game.Lobby;

/// <summary>The same choice as the pass's, with an instance of its own so that both can be open at once.</summary>
public partial class UIMultiRewardsChosenPanel : MultiRewardsChosenPanel<UIMultiRewardsChosenPanel>
{
    public const string TemplatePath = "UI/Prefab/UIMultiRewardsChosenPanel";

    [Template(TemplatePath)]
    private Node Layout() => PanelLayout();
}
