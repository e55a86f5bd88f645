/*
 * Fills a notice pane from one config through RefrashPage, which starts the picture load, resolves
 * the texts and sets the period line and buttons. The base class does the loading, calling back
 * into the hint and picture methods here, and handles the clicks with the targets that
 * SetButtonInfo parsed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A second-list notice: a full picture with its title, its text, an optional period line and its buttons.</summary>
public partial class UIPicture2Announce : UIActivityAnnouceBase
{
    private const string DateFormat = "yyyy/MM/dd (HH:mm)";

    public RawImage? BackImage;
    public Text? Content;
    public Text? Title;
    public Text DateTime = null!;
    public SceneObject Downloading = null!;

    public void RefrashPage(ActivityConfigBase config)
    {
        // The base class reads this on a click, to parse the button again and report it.
        mConfig = config;
        Goto.SceneObject.SetActive(false);
        SecondButton.SceneObject.SetActive(false);
        LoadPicture(config, EnableLoadingHint, DisableLoadingHint, ShowPicture);
        Resolve(config.Content, Content);
        Resolve(config.Title, Title);
        SetDateTime(config);
        SetButtonInfo(config);
    }

    public void SetDateTime(ActivityConfigBase config)
    {
        // The period shows only if the notice has an extra entry that asks for it; no entry hides
        // the line.
        var entry = AnnounceDataManager.sInstance.GetNoticeExsConfig(config.ActivityId);
        var isShown = entry is { IsShowLeftTime: true };
        DateTime.SceneObject.SetActive(isShown);
        if (!isShown)
            return;
        // The label and the begin time are joined without a space. The invariant culture keeps the
        // slashes and colons of DateFormat, which other cultures may replace with their own
        // separators.
        DateTime.Value = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0}{1} - {2}",
            Loc.Text("LOC_PU_Time"),
            config.GetBeginDateTime().ToString(DateFormat, System.Globalization.CultureInfo.InvariantCulture),
            config.GetEndDateTime().ToString(DateFormat, System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    public void SetButtonInfo(ActivityConfigBase config)
    {
        // The results can be ignored, as each call hides its own button when the description does
        // not parse.
        SetupFirstButton(config);
        SetupSecondButton(config);
    }

    public void ShowPicture(Texture? texture)
    {
        if (BackImage == null)
            return;
        BackImage.Texture = texture;
        BackImage.Enabled = true;
    }

    public void HidePicture()
    {
        if (BackImage == null)
            return;
        BackImage.Enabled = false;
        if (BackImage.Texture != null)
            BackImage.Texture = null;
    }

    public void EnableLoadingHint() => Downloading.SetActive(true);

    public void DisableLoadingHint() => Downloading.SetActive(false);
}
