/*
 * Builds the sign-in window and binds the fields that the rest of the class reads and switches.
 * The e-mail, password and captcha boxes and the sign-in button all lead to LoginPress. The
 * captcha picture and its text box start hidden: CaptchaPress shows the text box, and ShowCaptcha
 * shows the picture once it has loaded.
 */
namespace Tidewake.Game.Account;

public partial class KorvathAccountBox
{
    private const float FieldWidth = 720;

    /// <summary>
    /// A click on the captcha picture runs CaptchaPress again and so fetches another one. The
    /// window is bound to boxTransform because CaptchaPress changes its height to fit the captcha
    /// row.
    /// </summary>
    [Template("UI/Prefab/Page/KorvathLoginBox")]
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_KV_LOGIN_TITLE"),
                        CloseButton(Close),
                        Paragraph("LOC_KV_LOGIN_HINT").Tint(Theme.Quiet),
                        Field(
                            "LOC_KV_LOGIN_EMAIL",
                            TextBox("LOC_KV_LOGIN_EMAIL_HINT", LoginPress, kind: InputKind.Email)
                                .Width(FieldWidth)
                                .Bind(out UserName)
                        ),
                        Warning().Bind(out userNameWarning),
                        Field(
                            "LOC_KV_LOGIN_PASSWORD",
                            TextBox("LOC_KV_LOGIN_PASSWORD_HINT", LoginPress, kind: InputKind.Password)
                                .Width(FieldWidth)
                                .Bind(out Password)
                        ),
                        Warning().Bind(out passwordWarning),
                        Row(
                                Cover().Size(300, 100).OnClick(CaptchaPress).Hidden().Bind(out CaptchaImage),
                                TextBox("LOC_KV_LOGIN_CAPTCHA_HINT", LoginPress, limit: 8)
                                    .Grow()
                                    .Hidden()
                                    .Bind(out Captcha)
                            )
                            .Gap(16),
                        Warning().Bind(out captchaWarning),
                        Actions(
                            Button("LOC_KV_LOGIN_FORGOT", HelpPress, Emphasis.Quiet),
                            Button("LOC_KV_LOGIN_REGISTER", RegisterPress),
                            Button("LOC_SIGN_IN", LoginPress, Emphasis.Primary).Named("SignInButton")
                        )
                    )
                    .Width(1040)
                    .Bind(out boxTransform)
            )
            .OnBack(Close);

    /// <summary>
    /// The three warnings share one text for an empty field and stay hidden until LoginPress sets
    /// them.
    /// </summary>
    private static Node Warning() => Caption("LOC_KV_FIELD_EMPTY").Tint(Theme.Enemy).Hidden();
}
