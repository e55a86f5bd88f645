/*
 * Lets the player give or withdraw four consents, singly or through the main switch, and submits
 * all four labels after each settled change. Init loads the stored labels. A click has already
 * flipped its switch when the handler here runs, so the handlers read the new state and undo it if
 * the player cancels. They set switches through SetIsOn, which raises no event, so one handler
 * never sets off another.
 */
namespace Tidewake.Game.UI;

/// <summary>The player's consent to personalised recommendations: four labels under one main switch.</summary>
public partial class UIRecommendSetting : UIComponent
{
    public UISwitchController GloableSwitch = null!;
    public UISwitchController IdentitySwitch = null!;
    public UISwitchController SocialInteractionSwitch = null!;
    public UISwitchController ConsumeSwitch = null!;
    public UISwitchController InGameActivitySwitch = null!;

    private UISwitchController[] Labels =>
        [IdentitySwitch, SocialInteractionSwitch, ConsumeSwitch, InGameActivitySwitch];

    public void Init()
    {
        var labels = PlayerDataManager.sInstance.RecommendData.RecommendData?.PrData;
        // Missing data gives null, which is not equal to 1, so each label then starts off.
        IdentitySwitch.SetIsOn(labels?.PrIdentityVm == 1);
        SocialInteractionSwitch.SetIsOn(labels?.PrSocialInteractionVm == 1);
        ConsumeSwitch.SetIsOn(labels?.PrConsumeTrendVm == 1);
        InGameActivitySwitch.SetIsOn(labels?.PrIngameActivityVm == 1);
        // The main switch is not stored but derived: it is on when at least one label is, so
        // labels of 0, 1, 0, 0 turn it on.
        SetGloableSwitch(Labels.Any(label => label.IsOn));
    }

    public void SetGloableSwitch(bool isOn) => GloableSwitch.SetIsOn(isOn);

    public void OnClickDetail() => UICommentBox.sInstance.ShowLocId("", "LOC_RECOMMEND_DETAIL_TITLE");

    public void OnGloableSwitchClick(bool isOn)
    {
        // Switching on turns on all four labels and submits at once. Switching off leaves the
        // labels alone until the player confirms; null is passed because a cancel then has no
        // label to restore.
        if (isOn)
            SubmitAll(true);
        else
            CheckIsAllSwichOpen(null);
    }

    public void OnIndetitySwitchClick(bool isOn) => OnLabelClick(IdentitySwitch, isOn);

    public void OnSocicalInteractionSwitchClick(bool isOn) => OnLabelClick(SocialInteractionSwitch, isOn);

    public void OnConsumeSwitchClick(bool isOn) => OnLabelClick(ConsumeSwitch, isOn);

    public void OnInGameActivitySwitchClick(bool isOn) => OnLabelClick(InGameActivitySwitch, isOn);

    /// <summary>Submits the labels, but asks first when that would switch everything off.</summary>
    public void CheckIsAllSwichOpen(Action? onCancel)
    {
        // The switches already show the state after the click. A main switch that was just turned
        // off fails the first test whatever the labels are; the last label turned off, leaving 0,
        // 0, 0, 0, fails the second. Both lead to the question.
        if (GloableSwitch.IsOn && Labels.Any(label => label.IsOn))
        {
            Submit();
            return;
        }
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_RECOMMEND_DETAIL_MAINBUTTON",
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            () => SubmitAll(false),
            () =>
            {
                // Cancelling puts the main switch back, then the clicked label if there is one,
                // and submits last so that the restored state is what gets sent.
                SetGloableSwitch(true);
                onCancel?.Invoke();
                Submit();
            }
        );
    }

    protected override void Start() => Init();

    private void OnLabelClick(UISwitchController label, bool isOn)
    {
        // Only switching a label off can leave everything off, so only that goes through the
        // check. Switching one on brings the main switch with it: from all off, a click on the
        // third label submits 0, 0, 1, 0.
        if (GloableSwitch.IsOn && !isOn)
        {
            CheckIsAllSwichOpen(() => label.SetIsOn(true));
            return;
        }
        SetGloableSwitch(true);
        Submit();
    }

    private void SubmitAll(bool isOn)
    {
        SetGloableSwitch(isOn);
        Array.ForEach(Labels, label => label.SetIsOn(isOn));
        Submit();
    }

    /// <summary>
    /// Sends the labels as 1 or 0, in the order of the request's parameters. The main switch is
    /// left out because Init works it out from the labels.
    /// </summary>
    private void Submit() =>
        PlayerDataManager.sInstance.RecommendData.SubmitLabelRequest(
            IdentitySwitch.IsOn ? 1 : 0,
            SocialInteractionSwitch.IsOn ? 1 : 0,
            ConsumeSwitch.IsOn ? 1 : 0,
            InGameActivitySwitch.IsOn ? 1 : 0
        );

    private Node Layout() =>
        Column(
            Field(
                "LOC_RECOMMEND_MAIN",
                IconButton(Glyph.InformationOutline, OnClickDetail, Emphasis.Quiet),
                Consent(OnGloableSwitchClick).Bind(out GloableSwitch)
            ),
            Divider(),
            Field("LOC_RECOMMEND_IDENTITY", Consent(OnIndetitySwitchClick).Bind(out IdentitySwitch)),
            Field("LOC_RECOMMEND_SOCIAL", Consent(OnSocicalInteractionSwitchClick).Bind(out SocialInteractionSwitch)),
            Field("LOC_RECOMMEND_CONSUME", Consent(OnConsumeSwitchClick).Bind(out ConsumeSwitch)),
            Field("LOC_RECOMMEND_ACTIVITY", Consent(OnInGameActivitySwitchClick).Bind(out InGameActivitySwitch))
        );

    private static Node Consent(Action<bool> onClick) =>
        Embed<UISwitchController>().With<UISwitchController>(control => control.OnSwitchChangedListener.Bind(onClick));
}
