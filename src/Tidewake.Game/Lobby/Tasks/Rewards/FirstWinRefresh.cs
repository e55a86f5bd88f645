namespace Tidewake.Game.Lobby;

/// <summary>The time left until the first-win bonus returns; its button explains the bonus in a box whose countdown runs on.</summary>
public partial class FirstWinRefresh : MonoSingleton<FirstWinRefresh>
{
    public Button DetailButton = null!;
    public Text TimeText = null!;

    private UICommonMessageBox? mMessageBox;
    private string mBoxMessage = "";
    private string mRefreshTime = "";
    private string mBoxTitle = "";
    private bool mHasShownTime;
    private int? mShownSeconds;

    public void OpenOrClose(bool isOpen) => SceneObject.SetActive(isOpen);

    /// <summary>Writes the countdown anew only once its whole seconds change.</summary>
    /// <remarks>As it runs out, the ships beside it are told that their first wins are due again.</remarks>
    public void UpdateTime()
    {
        PlayerDataManager.sInstance.ShipPackage.RenewFirstWinsOnReset();
        var seconds = FirstWinTimeManager.sInstance.LeftRefreshSeconds();
        if (mHasShownTime && seconds == mShownSeconds)
            return;
        (mHasShownTime, mShownSeconds) = (true, seconds);
        mRefreshTime = seconds is { } left ? Util.ConvertSceondsToString(left, IsOnlyNum: true) : "";
        if (mMessageBox != null)
            mMessageBox.MessageLabel.Value = mBoxMessage + mRefreshTime;
        TimeText.Value = mRefreshTime;
    }

    public void OnClickDetailButton() =>
        mMessageBox = UICommonMessageBox.ShowMessageBox(
            mBoxMessage + mRefreshTime,
            CommonMessageBox.ConfirmOk,
            mBoxTitle,
            ConfirmCallBack
        );

    public void ConfirmCallBack() => mMessageBox = null;

    protected override void InitOnAwake()
    {
        DetailButton.OnClick.AddListener(OnClickDetailButton);
        mBoxTitle = Loc.Text("LOC_FIRST_WIN_REWARDS");
        mBoxMessage =
            string.Format(
                Loc.Text("LOC_FIRST_WIN_UPDATE_DES"),
                Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.PRIVATE_HONOR, addSpaceChar: false),
                Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.SILVER, addSpaceChar: false)
            ) + " ";
    }

    protected override void Update() => UpdateTime();

    private Node Layout() =>
        Row(
                Icon(Glyph.TrophyAward, 20).Tint(Theme.Gold),
                // The time reads whole: where the harbour's row runs short, the chat line gives way first.
                Caption().Tint(Theme.Bright).With<Unsqueezed>().Bind(out TimeText),
                IconButton(Glyph.InformationOutline, null, Emphasis.Quiet).Bind(out DetailButton)
            )
            .Gap(8)
            .Skinned(Skin.Glass)
            .Pad(12, 0)
            .Height(36);
}
