namespace Tidewake.Game.Battle;

public partial class ResultPushBar
{
    private const int CanvasOrder = 90;

    // Its centre is hidden half its height above the screen, so that it is wholly out of sight.
    private Node Layout() =>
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
            .Overlay(CanvasOrder);
}
