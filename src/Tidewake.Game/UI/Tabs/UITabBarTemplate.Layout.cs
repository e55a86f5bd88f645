namespace Tidewake.Game.UI;

public partial class UITabBarTemplate
{
    internal const float SideWidth = 304;

    /// <summary>Tabs in a row.</summary>
    public Node Strip() => Holding(Tabs(), NamedTab(Edge.Centre)).Snug();

    /// <summary>Tabs in a bare column, for an accordion.</summary>
    internal Node Plain(Skin skin, float indent = 0) =>
        Holding(Column().Gap(4).Pad(new Padding(indent, 0, 0, 0)), NamedTab(Edge.Left).Skinned(skin));

    private Node Layout() => Panel(Scroll(Plain(Skin.Ghost))).Pad(8).Width(SideWidth);

    private Node Holding(Node tabs, Node tab) =>
        tabs.Add(Prototype(tab.Bind(out ToggleTeamplate))).Bind(out TogglesParent).Bind(out TogglesGroup);

    private static Node NamedTab(Edge side)
    {
        var mark = Area(Area().Named("NormalTab"), Highlight().Tint(Theme.Gold).Named("KvTab"))
            .Named("Checkmark")
            .Hidden();
        // The premium account's tab: a gold edge, and a wash faint enough that the tab does not read as greyed out.
        var premium = Area(Swatch(Theme.Gold.WithAlpha(0.06f)).Fill(), Swatch(Theme.Gold).Width(4).Dock(Edge.Left))
            .Fill()
            .Named("KvTabBg");
        var background = Area(premium, mark).Named("Background").Fill();
        var tab = Tab(Label())
            .Align(side)
            .Shows(mark)
            .Add(
                background,
                Badge("LOC_TAB_NEW", Theme.Ally).Named("NewHint").Hidden(),
                Icon(Glyph.Sale, 28).Tint(Theme.Gold).With<ToggleItemDiscountImage>().Hidden(),
                RedDot().At(Edge.TopRight, 4, 4).With<MaterialHintColor>().Hidden()
            );
        background.Rect.SetAsFirstSibling();
        return tab;
    }
}
