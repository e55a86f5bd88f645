namespace Tidewake.Game.Battle;

public partial class ResultPushBar
{
    private const int CanvasOrder = 90;

    // It slides out from under the top bar, whose currencies and buttons stay in sight: hidden, its centre lies above
    // the bar's lower edge by more than half its height, where the clipped area below that edge cuts it from sight.
    private Node Layout() =>
        Area(
                Area(
                        Row(
                                Picture().Size(80, 80).Bind(out GameModeRawImage),
                                Column(
                                        Row(
                                            Heading().Bind(out BattleResultText),
                                            Label().Bind(out GameModeText).Grow(),
                                            Caption().Bind(out BattleTimeText)
                                        ),
                                        Label<HyperText>().Bind(out RewardText)
                                    )
                                    .Gap(0)
                                    .Grow(),
                                Button("LOC_RESULT_PUSH_DETAILS", null).Bind(out CheckDetailBtn)
                            )
                            .Pad(24, 8)
                            .Skinned(Skin.Window with { HaloSize = 0 })
                            .Size(1000, 112)
                            .At(Edge.Top)
                            .With<RectTransform>(bar => (bar.Pivot, bar.AnchoredPosition) = (new(0.5f), mHidePos))
                            .Bind(out PushBarObj)
                    )
                    .Fill(new Padding(0) with { Top = Theme.TopBarHeight })
                    .Clipped()
            )
            .Overlay(CanvasOrder);
}
