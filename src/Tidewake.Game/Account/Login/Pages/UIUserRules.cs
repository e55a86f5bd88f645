/*
 * Holds a player at the rules until they are ticked, then closes and runs a callback. The flag
 * mAgreed is the one source of truth: OnAgree and DisableAgreeButton change it, and UpdateState
 * copies it to the tick and to the two accept buttons. Confirm is reached through the live accept
 * button, which is visible only while the flag is true.
 */
namespace Tidewake.Game.Account;

/// <summary>The rules that a player accepts before the first sign-in on a device.</summary>
public class UIUserRules : Component
{
    public SceneObject AgreedButton;
    public SceneObject OnAgreedObj;
    public SceneObject ConfirmButton;
    public SceneObject DisabledConfirmButton;

    /// <summary>Run once.</summary>
    public Action? OnUserRulesConfirmedListener;

    private bool mAgreed;

    /// <summary>
    /// Exactly one of the two accept buttons shows after this call. Call it after each change of
    /// mAgreed, or the dialog keeps its old look.
    /// </summary>
    public void UpdateState()
    {
        OnAgreedObj.SetActive(mAgreed);
        ConfirmButton.SetActive(mAgreed);
        DisabledConfirmButton.SetActive(!mAgreed);
    }

    public void OnAgree()
    {
        mAgreed = !mAgreed;
        UpdateState();
    }

    /// <summary>Shows the rules as accepted already.</summary>
    public void DisableAgreeButton()
    {
        mAgreed = true;
        UpdateState();
        // With the row gone the player can't untick the rules, so the live accept button stays.
        AgreedButton.SetActive(false);
    }

    public void Confirm()
    {
        // The dialog is hidden before the listener runs, so what the listener opens doesn't share
        // the screen with it. The listener is cleared afterwards, which also drops one assigned
        // during the call.
        Close();
        OnUserRulesConfirmedListener?.Invoke();
        OnUserRulesConfirmedListener = null;
        AnalyticsManager.UiInteraction("terms_ui", "terms_accepted", "", "btn");
    }

    public void Close() => SceneObject.SetActive(false);

    /// <summary>
    /// Reads the flag and doesn't reset it, so a DisableAgreeButton call made before Start keeps
    /// its effect.
    /// </summary>
    protected override void Start() => UpdateState();

    private static Node Rule(Glyph glyph, string textKey) =>
        Row(Icon(glyph, 40).Tint(Theme.Sky), Paragraph(textKey).Grow()).Gap(24).Wide();

    /// <summary>
    /// The null stands where WarningBoardController passes its close handler, so this dialog is
    /// given none. The tick and the live accept button start hidden, which matches mAgreed at
    /// false.
    /// </summary>
    [Template(GlobalDefine.END_USER_RULES_PATH)]
    private Node Layout() =>
        Dialog(
            "LOC_USER_RULES_TITLE",
            null,
            Well(
                    Rule(Glyph.ScaleBalance, "LOC_USER_RULE_FAIR"),
                    Rule(Glyph.AccountGroup, "LOC_USER_RULE_KIND"),
                    Rule(Glyph.ShieldLock, "LOC_USER_RULE_SAFE")
                )
                .Gap(24),
            UIPolicyTextController.Line("LOC_USER_RULES_POLICY").Tint(Theme.Quiet),
            Row(
                    Stack(Icon(Glyph.CheckBold, 24).Tint(Theme.Sky).Hidden().Bind(out OnAgreedObj))
                        .Size(36)
                        .Skinned(Skin.Field),
                    Label("LOC_READ_AND_AGREED")
                )
                .Height(Theme.ControlHeight)
                .Touchable()
                .OnClick(OnAgree)
                .Bind(out AgreedButton),
            Actions(
                Button("LOC_ACCEPT_RULES", Confirm, Emphasis.Primary).Hidden().Bind(out ConfirmButton),
                Button("LOC_ACCEPT_RULES").Disabled().Bind(out DisabledConfirmButton)
            )
        );
}
