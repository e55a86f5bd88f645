namespace Tidewake.Game.Lobby;

public partial class VelmFirstRechargeRewardButton
{
    private Node Layout() =>
        Stack(
                Column(
                        Icon(Glyph.GiftOpen, 40).Tint(Theme.Gold),
                        Caption("LOC_FIRST_RECHARGE_BUTTON").Tint(Theme.Bright)
                    )
                    .Gap(4)
                    .Pad(8)
                    .Centred()
                    .Bind(out SceneObject firstPay),
                // Once the first-purchase reward is taken the button wears the plain payment art.
                Column(Icon(Glyph.Wallet, 40).Tint(Theme.Gold), Caption("LOC_RECHARGE").Tint(Theme.Bright))
                    .Gap(4)
                    .Pad(8)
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
}
