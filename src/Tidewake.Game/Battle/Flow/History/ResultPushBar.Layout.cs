namespace Tidewake.Game.Battle;

public partial class ResultPushBar
{
    private const int CanvasOrder = 90;
    private const float BarHeight = 72;

    // Hidden, its centre lies 64 above its anchor, which is 20 above the top of the room that clips it: the bar is out
    // of sight. Shown, 64 below that, it stands in that room: on a page, the top bar's band, from past the page's title
    // to the counters at the band's right end, widening with the screen; on the home page, whose band holds the
    // captain's name and buttons, the strip below the top bar over the ship, where the announcements scroll.
    private const float AnchorAboveRoom = 20;

    private static readonly Padding InTheTopBar = new(0)
    {
        Left = Theme.TopBarTitleRoom,
        Right = Theme.TopBarCountersWidth,
    };

    private Node Layout() =>
        Area(
                Area(
                        Row(
                                Picture().Size(40, 40).Bind(out GameModeRawImage),
                                Column(
                                        // A long verdict, as German's, keeps a clear space before the mode.
                                        Row(
                                                Label().Bold().Bind(out BattleResultText),
                                                Label().Bind(out GameModeText).Grow(),
                                                Caption().Tint(Theme.Quiet).Bind(out BattleTimeText)
                                            )
                                            .Gap(12),
                                        Label<HyperText>().FontSize(Theme.CaptionSize).Bind(out RewardText)
                                    )
                                    .Gap(0)
                                    .Grow(),
                                Button("LOC_RESULT_PUSH_DETAILS", null).Width(128).Bind(out CheckDetailBtn)
                            )
                            .Gap(8)
                            .Pad(12, 4)
                            .Skinned(Skin.Window with { HaloSize = 0 })
                            .Height(BarHeight)
                            .At(Edge.Top)
                            .With<RectTransform>(bar =>
                                bar.Place(new(0, 1), new(1, 1), mHidePos, new(0, BarHeight)) // across the room
                            )
                            .With<RectTransform>(bar => bar.Pivot = new(0.5f))
                            .Bind(out PushBarObj)
                    )
                    .Fill(new Padding(0) { Top = -AnchorAboveRoom })
            )
            .Clipped()
            .Fill(InTheTopBar)
            .Overlay(CanvasOrder);

    private void PlaceRoom(bool isAtHome)
    {
        if (!isAtHome)
        {
            RectTransform.Stretch(InTheTopBar);
            return;
        }
        RectTransform.Pivot = new(0.5f, 1);
        RectTransform.Place(
            new(0.5f, 1),
            new(0.5f, 1),
            new(UIAnnounce.HomeStripX, -Theme.TopBarHeight),
            new(UIAnnounce.HomeStripWidth, BarHeight + AnchorAboveRoom)
        );
    }
}
