/*
 * Shows a single auction result and is then thrown away. Show loads the box, or gives null, and
 * the caller passes the outcome to Init, which picks the body and the title. Both buttons destroy
 * the box, so a further result needs a new Show and Init.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Tells the outcome of a settled auction while the market page is shown.</summary>
public partial class UIAuctionResultBox : UIComponent
{
    public const string TemplatePath = "UI/Prefab/BlackMarket/BlackMarketAuctionResult";
    private const int MailJumpId = 47;

    public Text Title = null!;
    public SceneObject SuccessTitleBG = null!;
    public SceneObject SuccessRoot = null!;
    public SceneObject FailRoot = null!;
    public Button ButtonConfirm = null!;
    public Button ButtonClose = null!;

    public static UIAuctionResultBox? Show() => UIRoot.Load<UIAuctionResultBox>(TemplatePath);

    public void Init(bool isSuccess)
    {
        SuccessTitleBG.SetActive(isSuccess);
        SuccessRoot.SetActive(isSuccess);
        FailRoot.SetActive(!isSuccess);
        Title.Value = Loc.Text(isSuccess ? "LOC_BM_AUCTION_END_SUCCESS" : "LOC_BM_AUCTION_END_FAILED");
    }

    public void OnClickConfirm()
    {
        // The box goes before the page jump, so it is not left standing over the page.
        Destroy(SceneObject);
        UIManager.sInstance.JumpToPageById(MailJumpId);
    }

    public void OnClickClose() => Destroy(SceneObject);
}
