/*
 * Shows a dialog of links to the game's public pages, kept as one shared instance that Instance
 * loads on first use and that Show and OnClickClose switch on and off. Each button's handler
 * passes its address to OnOpenUrl, which opens the browser only from the confirm action of a
 * message box.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The game's public pages, each opened in the browser once the player confirms.</summary>
public partial class UISocialMedia : UIComponent
{
    public const string PrefabPath = "UI/Prefab/UISocialMedia";

    // The same pages serve every region and language.
    public static string FaceBookUrl = "https://www.facebook.com/tidewakegame";
    public static string YoutubeUrl = "https://www.youtube.com/@tidewakegame";
    public static string InstagramUrl = "https://www.instagram.com/tidewakegame";
    public static string RedditUrl = "https://www.reddit.com/r/tidewake";
    public static string WebsiteUrl = "https://www.tidewake.example";

    private static UISocialMedia? mInstance;

    public static UISocialMedia? Instance
    {
        get
        {
            // When the template fails to load, mInstance stays null, so the getter returns null
            // and the next read tries again. Callers must allow for null.
            if (mInstance == null && AssetsManager.LoadLocalResource(PrefabPath) is SceneObject template)
            {
                var copy = Dormancy.Outside(() => Instantiate(template));
                // Reading Instance must not make the dialog appear, so the copy stays inactive
                // until Show.
                copy.SetActive(false);
                mInstance = copy.GetComponent<UISocialMedia>();
            }
            return mInstance;
        }
    }

    public void Show() => SceneObject.SetActive(true);

    public void OnClickClose() => SceneObject.SetActive(false);

    public void OnClickFaceBook() => OnOpenUrl(FaceBookUrl);

    public void OnClickYOUTUBE() => OnOpenUrl(YoutubeUrl);

    public void OnClickInstagram() => OnOpenUrl(InstagramUrl);

    /// <summary>
    /// Opens WebsiteUrl; the website button in Layout is bound to this handler.
    /// </summary>
    public void OnClickTIDESURGE() => OnOpenUrl(WebsiteUrl);

    public void OnClickReddit() => OnOpenUrl(RedditUrl);

    public void OnOpenUrl(string url) =>
        UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_SOCIAL_MEDIA_TEXT"),
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            () => WebAddress.Open(url)
        );

    /// <summary>
    /// Repeats the path in PrefabPath, which Instance loads, so the two must change together.
    /// </summary>
    [Template("UI/Prefab/UISocialMedia")]
    private Node Layout() =>
        Dialog(
            "LOC_SOCIAL_MEDIA",
            OnClickClose,
            Column(
                    Button(Glyph.Facebook, "LOC_SOCIAL_FACEBOOK", OnClickFaceBook).Wide(),
                    Button(Glyph.Youtube, "LOC_SOCIAL_YOUTUBE", OnClickYOUTUBE).Wide(),
                    Button(Glyph.Instagram, "LOC_SOCIAL_INSTAGRAM", OnClickInstagram).Wide(),
                    Button(Glyph.Reddit, "LOC_SOCIAL_REDDIT", OnClickReddit).Wide(),
                    Button(Glyph.Web, "LOC_SOCIAL_WEBSITE", OnClickTIDESURGE, Emphasis.Primary).Wide()
                )
                .Gap(16)
        );
}
