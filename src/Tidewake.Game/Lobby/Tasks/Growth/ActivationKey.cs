/*
 * Lays out the gift-code dialog, sends the typed code and shows the outcome. A click checks the
 * length, sends the request and empties the box; the answer comes later through a subscription
 * that lasts only while the component is enabled. Layout binds the button and the input box, so it
 * must have run before Start or a click uses them.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Redeems a gift code: the client checks its length only, and shows whatever the server grants.</summary>
public partial class ActivationKey : UIComponent
{
    private const int ShortestCode = 5;
    private const int LongestCode = 32;

    public Button GetGiftBagBtn = null!;
    public InputField InputContent = null!;

    private growth_reward_rsp? mRewardRsp;
    private readonly MessageSubscriptions mSubscriptions = new();

    public void OnClickGetGiftBagBtn()
    {
        if (!InspectKeyLength())
        {
            UITipMessageBox.Show(string.Format(Loc.Text("LOC_ERROR_ACTIVATION_KEY")));
            return;
        }
        SendForGetGiftBag();
        // Emptied only after sending, because SendForGetGiftBag reads the code from this box.
        InputContent.Value = "";
    }

    /// <summary>
    /// Both limits are included: 5 and 32 characters pass, 4 and 33 do not.
    /// </summary>
    public bool InspectKeyLength() => InputContent.Value.Length is >= ShortestCode and <= LongestCode;

    public void SendForGetGiftBag()
    {
        var request = new growth_reward_req { CardCode = InputContent.Value ?? "" };
        ICustomSdk.PostGiftCode(request.CardCode);
        NetworkManager.sInstance.Send(request);
    }

    /// <summary>Whatever claim it answers.</summary>
    public void ReceiveGrowthReword(growth_reward_rsp message)
    {
        mRewardRsp = message;
        ShowRewardBox();
    }

    // An unknown or used code comes back without a reward.
    public void ShowRewardBox()
    {
        // No answer, an answer without a reward and an empty reward all end as an empty array, so
        // one test covers them.
        var items = mRewardRsp?.Reward is { } reward ? new RewardDetailed(reward).ToItemBaseArray() : [];
        if (items.Length == 0)
        {
            UITipMessageBox.Show(Loc.Text("LOC_ERROR_ACTIVATION_KEY"));
            return;
        }
        UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }

    public void Close() => Destroy(SceneObject);

    protected override void Start()
    {
        SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;
        GetGiftBagBtn.OnClick.AddListener(OnClickGetGiftBagBtn);
    }

    protected override void OnEnable()
    {
        // Forgets the answer from an earlier opening, so ShowRewardBox cannot show that reward
        // again.
        mRewardRsp = null;
        mSubscriptions.Listen<growth_reward_rsp>(ReceiveGrowthReword);
    }

    /// <summary>
    /// Undoes the Listen of OnEnable, so enabling the dialog again does not add a second
    /// subscription.
    /// </summary>
    protected override void OnDisable() => mSubscriptions.RemoveAll();

    private Node Layout() =>
        Dialog(
            "LOC_ACTIVATION_KEY_TITLE",
            Close,
            Paragraph("LOC_ACTIVATION_KEY_DES"),
            TextBox("LOC_ACTIVATION_KEY_HINT", null, LongestCode).Bind(out InputContent),
            Actions(Button("LOC_ACTIVATION_KEY_REDEEM", null, Emphasis.Primary).Bind(out GetGiftBagBtn))
        );
}
