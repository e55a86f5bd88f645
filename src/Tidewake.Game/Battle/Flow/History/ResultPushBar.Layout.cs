namespace Tidewake.Game.Battle;

public partial class ResultPushBar
{
    private const int CanvasOrder = 90;
    private const float BarHeight = 72;

    // Hidden, its centre lies 64 above its anchor, which is 20 above the screen's top: the bar is out of sight. Shown,
    // 64 below that, it stands in the top bar's own band, over neither a page's title nor its rows.
    private const float AnchorAboveScreen = 20;

    private Node Layout() =>
        Area(
                Row(
                        Picture().Size(56, 56).Bind(out GameModeRawImage),
                        Heading().Bind(out BattleResultText),
                        Label().Bind(out GameModeText),
                        Label<HyperText>().Bind(out RewardText).Grow(),
                        Caption().Tint(Theme.Quiet).Bind(out BattleTimeText),
                        Button("LOC_RESULT_PUSH_DETAILS", null).Bind(out CheckDetailBtn)
                    )
                    .Gap(16)
                    .Pad(16, 8)
                    .Skinned(Skin.Window with { HaloSize = 0 })
                    .Size(1040, BarHeight)
                    .At(Edge.Top)
                    .With<RectTransform>(bar => (bar.Pivot, bar.AnchoredPosition) = (new(0.5f), mHidePos))
                    .Bind(out PushBarObj)
            )
            .Fill(new Padding(0) with { Top = -AnchorAboveScreen })
            .Overlay(CanvasOrder);
}
