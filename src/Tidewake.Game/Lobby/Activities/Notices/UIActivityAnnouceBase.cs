using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// A notice of the board with up to two buttons, described by its header's button text: one that names an address
/// opens it and keeps the board, one that names a page closes the board and goes there.
/// </summary>
public partial class UIActivityAnnouceBase : UIComponent
{
    private const int LimitPurchasePage = 8;

    public Button Goto = null!;
    public Button SecondButton = null!;
    public Text? ButtonText;
    public Text? SecondButtonText;

    protected ActivityConfigBase? mConfig;
    protected string? mURL;
    protected string? mPage;
    protected string? mData;
    protected string? mSecondURL;
    protected string? mSecondPage;
    protected string? mSecondData;

    protected bool mIsOpenUrl => !string.IsNullOrEmpty(mURL);

    public virtual void OnGotoClick()
    {
        if (mIsOpenUrl)
            WebAddress.Open(mURL!);
        else
            JumpToPage(mData, mPage);
        if (mConfig?.TryParseButtonTextJson(out var text, out mURL, out mPage, out mData) == true)
            AnalyticsManager.AnnouceTagAndBtnClicks(text, "Btn", mConfig.ActivityId);
    }

    public virtual void OnSecondButtonClick()
    {
        if (!string.IsNullOrEmpty(mSecondURL))
            WebAddress.Open(mSecondURL);
        else
            JumpToPage(mSecondData, mSecondPage);
        if (
            mConfig?.TryPaseSecondButtonTextJson(out var text, out mSecondURL, out mSecondPage, out mSecondData) == true
        )
            AnalyticsManager.AnnouceTagAndBtnClicks(text, "Btn", mConfig.ActivityId);
    }

    /// <summary>Closes the board whatever follows; a page that is not a number leads nowhere.</summary>
    public void JumpToPage(string? data, string? page)
    {
        UIAnnouncement.sInstance?.OnCloseAnnouncementClick();
        var subId = ToInt(data) ?? 0;
        if (ToInt(page) is { } id)
            UIManager.sInstance.JumpToPageById(id, subId);
    }

    protected override void Awake()
    {
        Goto.OnClick.AddListener(OnGotoClick);
        SecondButton.OnClick.AddListener(OnSecondButtonClick);
    }

    protected override void OnDestroy()
    {
        Goto.OnClick.RemoveListener(OnGotoClick);
        SecondButton.OnClick.RemoveListener(OnSecondButtonClick);
        mPicture.Release();
    }

    /// <summary>Fills the first button from the header; answers whether its description was whole.</summary>
    protected bool SetupFirstButton(ActivityConfigBase config)
    {
        var isParsed = config.TryParseButtonTextJson(out var text, out mURL, out mPage, out mData);
        SetupButton(Goto, ButtonText, isParsed, text, mPage, mData);
        return isParsed;
    }

    protected bool SetupSecondButton(ActivityConfigBase config)
    {
        var isParsed = config.TryPaseSecondButtonTextJson(
            out var text,
            out mSecondURL,
            out mSecondPage,
            out mSecondData
        );
        SetupButton(SecondButton, SecondButtonText, isParsed, text, mSecondPage, mSecondData);
        return isParsed;
    }

    protected static void Resolve(string? text, Text? into) =>
        LocalCacheManager.sInstance.GetLocalizedString(text, resolved =>
        {
            if (into != null)
                into.Value = resolved;
        });

    protected static int? ToInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    // A button to a limited offer shows only while an offer of that need can be shown.
    private static void SetupButton(
        Button button,
        Text? caption,
        bool isParsed,
        string? text,
        string? page,
        string? data
    )
    {
        if (!isParsed)
        {
            button.SceneObject.SetActive(false);
            return;
        }
        if (caption != null)
            Resolve(text, caption);
        var isShown =
            ToInt(page) != LimitPurchasePage
            || AnnounceDataManager.sInstance.IsCanJumpToLimitPurchaseItemByNeedValue(ToInt(data) ?? 0);
        button.SceneObject.SetActive(isShown);
    }
}
