/*
 * Talks to the password service for the box. GetPassword learns whether a password exists and
 * picks the mode, SetPassWord stores a new one, and CheckPassword submits an entry and ends in
 * Verified or Refused. All three send through Post, show the loading overlay while they wait, and
 * take an answer that stays null as no answer, changing nothing else in the box.
 */
namespace Tidewake.Game.Account;

// The password travels only in the body, and neither it nor the service's answer is logged.
public partial class UIYouthProtectPasswordBox
{
    public IEnumerator GetPassword()
    {
        UILoading.sInstance.Show(OverlayFadeSeconds);
        WebAnswer? answer = null;
        yield return Post(NetworkManager.velmoraReqProtectPasswordUrl, body => answer = body, ("player_id", PlayerId));
        if (answer is not null)
        {
            // 200 means that a password is set, so the box asks for it; another code or a missing
            // one leads to setting a new password.
            mIsNewPasswordBox = answer.OptionalText("code") != HasPasswordCode;
            SetBox();
        }
        UILoading.sInstance.Hide();
    }

    public IEnumerator SetPassWord()
    {
        UILoading.sInstance.Show(OverlayFadeSeconds);
        WebAnswer? answer = null;
        yield return Post(
            NetworkManager.velmoraSetProtectPasswordUrl,
            body => answer = body,
            ("player_id", PlayerId),
            ("passwd", mPassword)
        );
        if (answer is not null)
        {
            var code = answer.OptionalText("code") ?? "";
            if (code == HasPasswordCode)
            {
                // The confirm button stays on, and this flag makes its next click call Verified.
                mIsNewPasswordSuccess = true;
                NewPasswordBoxObj.SetActive(false);
                NewPasswordSuccessBoxObj.SetActive(true);
            }
            else
                NewPasErrorText1.Value = Loc.Format("LOC_VM_YOUTH_PSW_FAILED", code);
        }
        UILoading.sInstance.Hide();
    }

    /// <summary>The service compares the entry with the password that it keeps.</summary>
    private IEnumerator CheckPassword(string entry)
    {
        UILoading.sInstance.Show(OverlayFadeSeconds);
        WebAnswer? answer = null;
        yield return Post(
            NetworkManager.velmoraReqProtectPasswordUrl,
            body => answer = body,
            ("player_id", PlayerId),
            ("passwd", entry)
        );
        UILoading.sInstance.Hide();
        if (answer is null)
            yield break;
        // Code 200 with verified "0" is a refusal and starts the cooldown; having no answer left
        // the method earlier and does not.
        if (answer.OptionalText("code") == HasPasswordCode && answer.OptionalText("verified") == "1")
            Verified();
        else
            Refused();
    }

    private static IEnumerator Post(string url, Action<WebAnswer?> onAnswer, params (string, string)[] fields) =>
        HttpRequest.Send(
            HttpMethod.Post,
            new WebQuery(url).With("player_id", PlayerId),
            AccountProof.Json(fields),
            AccountProof.Header(),
            body =>
            {
                // Without a body onAnswer is not called, and the caller's answer stays null.
                if (body is not null)
                    WebAnswer.TryRead(body, read => onAnswer(read));
            },
            0
        );
}
