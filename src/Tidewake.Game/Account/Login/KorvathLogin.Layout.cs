/*
 * Builds the node tree of the start page and fills the fields that the rest of the class switches
 * on and off. Each Bind call stores one node in a field, so the tree has to be built before Init,
 * ShowStartPage or the ping code touches those fields. Buttons are wired here straight to the
 * press methods of each sign-in way.
 */
namespace Tidewake.Game.Account;

public partial class KorvathLogin
{
    /// <summary>
    /// Shared by the region block and the column of sign-in buttons, so the two sides of the page
    /// match. The row inside the region button is 48 narrower, 336 - 48 = 288.
    /// </summary>
    private const float SideButtonWidth = 336;

    /// <summary>
    /// The ping line, the region block and the start page begin hidden and are shown by
    /// GetServerPing, ShowStartPage and SetupPolicy as the login moves on. The region block is a
    /// sibling of the start page and not its child, so hiding one leaves the other visible and
    /// SetRegionSelectVisable has to be called as well. The Google Play and Game Center buttons
    /// carry the same label, and Init decides which of them is active. The server list is only a
    /// prototype here, which RegionSelectPress copies.
    /// </summary>
    private Node Layout() =>
        Area(
                Row(Spinner().Size(32), Label("LOC_FINDING_SERVERS").Shadowed())
                    .At(Edge.Bottom, 0, 136)
                    .Hidden()
                    .Bind(out pingServerLoading),
                Column(
                        Caption("LOC_REGION").Tint(Theme.Bright).Shadowed(),
                        Button(
                                Row(
                                        Icon(Glyph.SignalCellular3, 28).Bind(out PingImage),
                                        Label().Grow().Bind(out regionName),
                                        Icon(Glyph.UnfoldMoreHorizontal, 28)
                                    )
                                    .Width(SideButtonWidth - 48),
                                RegionSelectPress
                            )
                            .Wide()
                    )
                    .Gap(8)
                    .Width(SideButtonWidth)
                    .At(Edge.BottomLeft, 96, 104)
                    .Hidden()
                    .Bind(out regionSelectItem),
                Area(
                        Embed<OnLoginClick>()
                            .At(Edge.Bottom, 0, 104)
                            .With<OnLoginClick>(start => start.OnTouchMoveListener.Bind(KorvathStartPress)),
                        Column(
                                Button(Glyph.AccountKey, "LOC_SIGN_IN_KORVATH", KorvathAccountPress)
                                    .Wide()
                                    .Bind(out korvathButton),
                                Button(Glyph.GamepadVariant, "LOC_SIGN_IN_PLATFORM", GooglePlayPress)
                                    .Wide()
                                    .Bind(out googlePlayButton),
                                Button(Glyph.GamepadVariant, "LOC_SIGN_IN_PLATFORM", GameCenterPress)
                                    .Wide()
                                    .Bind(out gameCenterButton),
                                Button(Glyph.Cellphone, "LOC_SIGN_IN_PHONE", AppleSignInPress)
                                    .Wide()
                                    .Bind(out appleLoginButton),
                                Button(Glyph.Cellphone, "LOC_SIGN_IN_PHONE", HuaweiPress).Wide().Bind(out huaweiButton)
                            )
                            .Width(SideButtonWidth)
                            .At(Edge.BottomRight, 96, 104),
                        UIPolicyTextController
                            .Line("LOC_POLICY_LINE")
                            .FontSize(Theme.CaptionSize)
                            .Tint(Theme.Quiet)
                            .Align(Edge.Centre)
                            .Size(1400, 32)
                            .At(Edge.Bottom, 0, 40)
                            .Hidden()
                            .Bind(out policyText),
                        IconButton(Glyph.Power, AndroidBackButtonClick).Named("Quit").At(Edge.TopRight, 96, 88)
                    )
                    .Fill()
                    .Hidden()
                    .Bind(out startPage),
                Prototype<UIServerSelectTemplate>().Bind(out ServerSelectTemplate)
            )
            .Fill();
}
