/*
 * Writes a token's sell price, read from its item row, as a line of text and icons. Instance
 * creates one panel and keeps it; Show and ShowAdvance activate it, pick one of its two views and
 * fill that view's lines through ShowToken, and OnClose deactivates it again. The static ShowToken
 * overloads use no panel state, so they can also fill a line or text elsewhere.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The shared pop-up that tells what one token is worth, in a basic or an explained view.</summary>
public partial class UICheckExchangeRatePanel : UIComponent
{
    public const string PrefabPath = "UI/Prefab/UICheckExchangeRatePanel";

    public Button Close = null!;
    public SceneObject BasicGameobject = null!;
    public UITextImage Token01RateTextImage = null!;
    public UITextImage Token02RateTextImage = null!;
    public SceneObject AdvanceGameobject = null!;
    public Text TitleText = null!;
    public Text ContentText = null!;
    public UITextImage AdvanceToken01RateTextImage = null!;
    public UITextImage AdvanceToken02RateTextImage = null!;

    private static UICheckExchangeRatePanel? sInstance;

    /// <summary>
    /// Created on the first read, then reused while sInstance is not null.
    /// </summary>
    public static UICheckExchangeRatePanel Instance =>
        sInstance != null
            ? sInstance
            : sInstance = Dormancy.Outside(() => UIRoot.Create<UICheckExchangeRatePanel>(SortOrder.Question));

    /// <summary>
    /// Sets both views, since the reused panel may still show the one from the last call. An id of
    /// 0 hides its line, which serves an exchange with a single token.
    /// </summary>
    public void Show(int token01_Id, int token02_Id)
    {
        SceneObject.SetActive(true);
        BasicGameobject.SetActive(true);
        AdvanceGameobject.SetActive(false);
        ShowToken(Token01RateTextImage, token01_Id);
        ShowToken(Token02RateTextImage, token02_Id);
    }

    /// <summary>
    /// Title and content are localization ids, looked up here, not finished text.
    /// </summary>
    public void ShowAdvance(string titleLocId, string contentLocId, int token01_Id, int token02_Id)
    {
        SceneObject.SetActive(true);
        BasicGameobject.SetActive(false);
        AdvanceGameobject.SetActive(true);
        TitleText.Value = Loc.Text(titleLocId);
        ContentText.Value = Loc.Text(contentLocId);
        ShowToken(AdvanceToken01RateTextImage, token01_Id);
        ShowToken(AdvanceToken02RateTextImage, token02_Id);
    }

    /// <summary>"1 token = price money"; a token without an item row hides its line.</summary>
    public static void ShowToken(UITextImage line, int tokenId)
    {
        // An id of 0 stands for no token and is caught before the item lookup.
        if (tokenId == 0 || ItemInfoDataManager.sInstance.GetItemInfoData(tokenId) is not { } row)
        {
            line.SceneObject.SetActive(false);
            return;
        }
        // An earlier call may have hidden this line, so it is activated again before it is filled.
        // A SellPrice of 50 reads as 1, token icon, = 50, money icon.
        line.SceneObject.SetActive(true);
        line.Show()
            .AddText("1 ")
            .AddImage(AnnounceDataManager.DivTokenType(tokenId))
            .AddText(" = " + row.SellPrice + " ")
            .AddImage(Util.GetMoneyTypeStyle((MONEY_TYPE)row.SellPriceKind));
    }

    /// <summary>The same rate in one rich text.</summary>
    public static void ShowToken(Text text, int tokenId)
    {
        if (tokenId == 0 || ItemInfoDataManager.sInstance.GetItemInfoData(tokenId) is not { } row)
        {
            text.SceneObject.SetActive(false);
            return;
        }
        text.SceneObject.SetActive(true);
        // Each quad's class carries the icon's name, so one Text can hold the whole rate where
        // there is no UITextImage.
        text.Value = string.Format(
            "{0} <quad class=\"{1}\"> = {2} <quad class=\"{3}\">",
            1,
            AnnounceDataManager.DivTokenType(tokenId),
            row.SellPrice,
            Util.GetMoneyTypeStyle((MONEY_TYPE)row.SellPriceKind)
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void Start() => Close.OnClick.AddListener(OnClose);

    protected override void OnDestroy() => Close.OnClick.RemoveListener(OnClose);
}
