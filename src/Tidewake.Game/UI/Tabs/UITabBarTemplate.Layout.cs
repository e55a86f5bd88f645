namespace Tidewake.Game.UI;

public partial class UITabBarTemplate
{
    internal const float SideWidth = 304;
    private const float SidePadding = 8;
    private const float CrownSize = 24;
    private const float CrownInset = 12;

    // Above and below a side tab's name of two lines.
    private const float SideTabLead = 8;

    // A side tab's red dot, in its top right corner, and a gap before it that its name keeps clear of, as German's
    // long single word "Anmeldebelohnungen" did not.
    private const float RedDotInset = 4;
    private const float SideTabEndRoom = RedDotInset + RedDotSize + 8;

    // The crown, its inset from the tab's end and a gap before it.
    private const float CrownRoom = CrownSize + CrownInset + 8;

    /// <summary>Tabs in a row.</summary>
    public Node Strip() => Holding(Tabs(), NamedTab(Edge.Centre)).Snug();

    /// <summary>Tabs in a bare column, for an accordion.</summary>
    internal Node Plain(Skin skin, float indent = 0) =>
        Holding(Column().Gap(4).Pad(new Padding(indent, 0, 0, 0)), NamedTab(Edge.Left).Skinned(skin));

    private Node Layout() => Panel(Scroll(Plain(Skin.Ghost))).Pad(SidePadding).Width(SideWidth);

    private Node Holding(Node tabs, Node tab) =>
        tabs.Add(Prototype(tab.Bind(out ToggleTeamplate))).Bind(out TogglesParent).Bind(out TogglesGroup);

    private static Node NamedTab(Edge side)
    {
        var mark = Area(Area().Named("NormalTab"), Highlight().Tint(Theme.Gold).Named("KvTab"))
            .Named("Checkmark")
            .Hidden();
        // The premium account's tab: a gold crown at its end, which no other tab wears, so that it reads as set apart
        // and not as the tab that is on.
        var premium = Area(Icon(Glyph.Crown, CrownSize).Tint(Theme.Gold).At(Edge.Right, CrownInset))
            .Fill()
            .Named("KvTabBg");
        var background = Area(premium, mark).Named("Background").Fill();
        var tab = Tab(side == Edge.Left ? Label().Wrapped() : Label()).Align(side).Shows(mark).Add(background);
        background.Rect.SetAsFirstSibling();
        // Down the side, a name too long for the bar's width, as German's "Asymmetrisches Gefecht", takes two lines of
        // a taller tab rather than shrink to fit one.
        if (side == Edge.Left)
            tab.Pad(new Padding(Theme.PanelPadding, SideTabEndRoom, SideTabLead, SideTabLead))
                .With<LayoutElement>(element => element.PreferredHeight = -1);
        return tab;
    }

    // A tab's new mark, its sale mark and its red dot, after its label in that order, are made as the tab is first
    // asked for each: most tabs never show one, and made with every tab they were some 20 of its objects.
    internal enum TabMark
    {
        New,
        Sale,
        RedDot,
    }

    private static readonly string[] sTabMarkNames = ["NewHint", "Icon", "RedDot"];

    internal static SceneObject? FindTabMark(Toggle tab, TabMark kind) =>
        tab.Transform.Find(sTabMarkNames[(int)kind])?.SceneObject;

    internal static SceneObject MakeTabMark(Toggle tab, TabMark kind)
    {
        if (FindTabMark(tab, kind) is { } made)
            return made;
        var mark = kind switch
        {
            TabMark.New => Badge("LOC_TAB_NEW", Theme.Ally),
            TabMark.Sale => Icon(Glyph.Sale, 28).Tint(Theme.Gold).With<ToggleItemDiscountImage>(),
            _ => RedDot().At(Edge.TopRight, RedDotInset, RedDotInset).With<MaterialHintColor>(),
        };
        new Node((RectTransform)tab.Transform).Add(mark.Named(sTabMarkNames[(int)kind]).Hidden());
        // Before the marks that come after it, if they are made already; by a loop over the kinds rather than a query,
        // whose code over them was compiled at the shop's first click.
        for (var later = kind + 1; later <= TabMark.RedDot; later++)
        {
            if (FindTabMark(tab, later) is not { } next)
                continue;
            mark.Rect.SiblingIndex = next.Transform.SiblingIndex;
            break;
        }
        return mark.SceneObject;
    }
}
