namespace Tidewake.Game.Lobby;

public partial class ShipTechSkillPage
{
    [Template("UI/Prefab/Page/ShipTechSkillPanel")]
    private Node Layout()
    {
        var list = Panel(
                Scroll(Column(Embed<ShipTechSkillListItem>().Bind(out ItemTemplate).Hidden()).Gap(8).Bind(out ItemRoot))
                    .Grow()
            )
            .Width(520);
        // The chosen skill takes the breadth that the list leaves, so that the page stands whole at any width, and the
        // list's height, with what an upgrade takes at its foot.
        var detail = Embed<ShipTechSkillInfoPanel>().Grow().Bind(out InfoPanel);
        AnimationGroups = Groups(list, detail);
        return Page(Split(list, detail).Gap(Theme.PanelPadding));
    }
}
