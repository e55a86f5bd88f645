namespace Tidewake.Game.Lobby;

public partial class UIAnnounceRewardItemBase
{
    // The four buttons are red, green, grey and orange.
    private Node Layout() =>
        Entry(
                Column(
                        Label().Bold().Bind(out Title),
                        Flow(Prototype<UIGameItemBox>(box => box.Small()).Bind(out ItemPrefab))
                            .Gap(8)
                            .Bind(out ItemParent)
                    )
                    .Gap(8)
                    .Grow(),
                Stack(
                        Button("", null, Emphasis.Danger).Named("Red").Bind(out RedBtn).Bind(out RedBtnText).Hidden(),
                        Button("", null, Emphasis.Green)
                            .Named("Green")
                            .Bind(out GreenBtn)
                            .Bind(out GreenBtnText)
                            .Hidden(),
                        Button("").Named("Gray").Disabled().Bind(out GrayBtn).Bind(out GrayBtnText).Hidden(),
                        Button("", null, Emphasis.Orange)
                            .Named("Orange")
                            .Bind(out OrangeBtn)
                            .Bind(out OrangeBtnText)
                            .Hidden(),
                        Label().Tint(Theme.Quiet).Bind(out CommonText).Hidden()
                    )
                    .Width(220)
            )
            .Gap(16);
}
