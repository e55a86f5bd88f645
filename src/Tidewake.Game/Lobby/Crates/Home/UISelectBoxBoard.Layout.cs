namespace Tidewake.Game.Lobby;

public partial class UISelectBoxBoard
{
    private const float BoardWidth = 1480;

    [Template(PrefabPath)]
    private Node Layout() =>
        // As tall as the crates' cards.
        Dialog(
            "LOC_BOX_SELECT_TITLE",
            OnCloseClick,
            BoardWidth,
            Row(
                    Label().Bind(out RefreshTime),
                    Spacer(),
                    Button(Glyph.PlayCircle, "LOC_VIDEO_DETAIL_CONTAINER", OnAdClick)
                        .Hidden()
                        .With<VideoAdsButtonController>(ad => ad.AD_TYPE = AD_TYPE.Box)
                        .Bind(out AdButton),
                    Icon("DailyCrate/home_held", 40),
                    Heading().Bind(out BoxCount)
                )
                .Gap(12),
            Stack(
                    Gauge(Theme.Sky).Bind(out BoxExpSlider).Height(12).Centred(),
                    Area(Repeat(BoxExpInfo.EXP_LEVEL, Marker))
                )
                // The last marker sits on the bar's end: its threshold's caption needs half its width beside it.
                .Pad(40, 0)
                .Height(120),
            Row(Prototype<UISelectBoxItem>().Bind(out BoxTemplate))
                .Gap(24)
                .Centred()
                // As tall as its tallest card, not the dialog's room that is left.
                .With<LayoutElement>(element => element.FlexibleHeight = 0)
                .Bind(out BoxListParent)
        );

    // Each marker is put at its threshold's place on the bar as the record comes.
    private Node Marker(int index) =>
        Column(
                Stack(
                        Icon("DailyCrate/level_" + index, 56).Bind(out BoxExpLevel[index].Icon),
                        Icon(Glyph.Check, 28).Tint(Theme.Ally).Centred().Bind(out BoxExpLevel[index].GotRoot),
                        Highlight().Bind(out BoxExpLevel[index].AvailableRoot),
                        Area().Bind(out BoxExpLevel[index].NormalRoot)
                    )
                    .Size(56),
                Caption().Centred().Bind(out BoxExpLevel[index].ValueText)
            )
            .Gap(4)
            .Size(120, 96)
            .At(Edge.Left)
            .Bind(out BoxExpMarkers[index]);
}
