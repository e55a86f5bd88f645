namespace Tidewake.Game.Lobby;

public partial class AccumulateReward
{
    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        return Panel(
            Row(Heading().Bind(out HadCheckInNumText), Spacer(), Label().Tint(Theme.Quiet).Bind(out DaysLeftText)),
            Scroll(Grid(new Vector2(200, 260), 7).Centred().Bind(out GridTrans)),
            Prototype<AccumulateRewarItem>().Bind(out AccRewardItem),
            Actions(
                Button(
                        Row(Label().Bind(out HadNotCheckInNumText), Label().Bind(out CheckInGoldText)),
                        OnClickCheckInAgainBtn
                    )
                    .Bind(out CheckAgainBtn),
                Button("LOC_CHECK_IN", null, Emphasis.Primary).Bind(out CheckBtn)
            )
        );
    }
}
