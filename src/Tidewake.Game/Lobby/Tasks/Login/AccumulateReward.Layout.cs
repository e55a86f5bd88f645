/*
 * Builds the check-in tab: a line with the days made and left, a scrolling grid for the day cards,
 * and the buttons for the video, the make-up and today's check-in. The card is only a prototype
 * for the pool in SetRewarItem.
 */
namespace Tidewake.Game.Lobby;

public partial class AccumulateReward
{
    /// <summary>
    /// The video button has to be bound before the make-up button, whose controller is handed it in
    /// the lambda.
    /// </summary>
    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        return Panel(
            Row(Heading().Bind(out HadCheckInNumText), Spacer(), Label().Tint(Theme.Quiet).Bind(out DaysLeftText)),
            Scroll(Grid(new Vector2(200, 260), 7).Centred().Bind(out GridTrans)),
            Prototype<AccumulateRewarItem>().Bind(out AccRewardItem),
            Actions(
                Button(Glyph.PlayCircle, "LOC_VIDEO_DETAIL_CHECK_IN", OnClickCheckInAdBtn)
                    .Hidden()
                    .Bind(out SceneObject adButton),
                Button(
                        Row(Label().Bind(out HadNotCheckInNumText), Label().Bind(out CheckInGoldText)),
                        OnClickCheckInAgainBtn
                    )
                    .With<VideoAdsButtonController>(ad => (ad.AD_TYPE, ad.ButtonObject) = (AD_TYPE.Replenish, adButton))
                    .Bind(out CheckAgainBtn),
                Button("LOC_CHECK_IN", null, Emphasis.Primary).Bind(out CheckBtn)
            )
        );
    }
}
