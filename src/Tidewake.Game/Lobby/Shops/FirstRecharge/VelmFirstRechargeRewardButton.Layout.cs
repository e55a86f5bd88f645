namespace Tidewake.Game.Lobby;

public partial class VelmFirstRechargeRewardButton
{
    private Node Layout() =>
        Stack(
                // A name too long for one line, as Russian's and Turkish's, takes two rather than shrinking.
                Column(Icon(Glyph.GiftOpen, 36).Tint(Theme.Gold), Wording("LOC_FIRST_RECHARGE_BUTTON"))
                    .Gap(2)
                    .Pad(4)
                    .Centred()
                    .Bind(out SceneObject firstPay),
                // Once the first-purchase reward is taken the button wears the plain payment art.
                Column(Icon(Glyph.Wallet, 36).Tint(Theme.Gold), Wording("LOC_RECHARGE"))
                    .Gap(2)
                    .Pad(4)
                    .Centred()
                    .Bind(out SceneObject pay)
                    .Hidden(),
                Highlight().Tint(Theme.Sky).Bind(out Effect_1),
                Highlight().Tint(Theme.Gold).Bind(out Effect_2).Hidden()
            )
            .Skinned(Skin.Panel)
            .Size(132, 96)
            .Hinted<UIPaymentHint>()
            .With<UIPaymentHint>(hint => (hint.FirstPay, hint.Pay) = (firstPay, pay))
            .Named("FirstRecharge")
            .OnClick(null)
            .Bind(out IconButton);

    private static Node Wording(string key) => Caption(key).Tint(Theme.Bright).Wrapped();
}
