namespace Tidewake.Game.Battle;

public partial class ResultPushBar
{
    private const int CanvasOrder = 90;
    private const float BarHeight = 72;

    // Hidden, its centre lies 64 above its anchor, which is 20 above the screen's top: the bar is out of sight. Shown,
    // 64 below that, it stands in the top bar's band, from past a page's title or the captain's name to the counters
    // at the band's right end, and widens with the screen.
    private const float AnchorAboveScreen = 20;

    private Node Layout() =>
        Area(
                Row(
                        Picture().Size(40, 40).Bind(out GameModeRawImage),
                        Column(
                                Row(
                                        Label().Bold().Bind(out BattleResultText),
                                        Label().Bind(out GameModeText).Grow(),
                                        Caption().Tint(Theme.Quiet).Bind(out BattleTimeText)
                                    )
                                    .Gap(8),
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
                        bar.Place(new(0, 1), new(1, 1), mHidePos, new(0, BarHeight)) // across the band
                    )
                    .With<RectTransform>(bar => bar.Pivot = new(0.5f))
                    .Bind(out PushBarObj)
            )
            .Fill(
                new Padding(0) with
                {
                    Top = -AnchorAboveScreen,
                    Left = Theme.TopBarTitleRoom,
                    Right = Theme.TopBarCountersWidth,
                }
            )
            .Overlay(CanvasOrder);
}
