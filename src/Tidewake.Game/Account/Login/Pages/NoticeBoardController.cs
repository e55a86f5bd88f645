/*
 * Fills a dialog with a notice's title and content and shows it until the player closes it. The
 * board hides itself on waking, and Show brings it back for a notice that is flagged to be shown.
 */
namespace Tidewake.Game.Account;

/// <summary>Shows the server's notice, as it was sent.</summary>
public class NoticeBoardController : MonoSingleton<NoticeBoardController>
{
    public Text Title;
    public Text Content;
    public SceneObject Panel;

    public void Show(NoticeInfo? notice)
    {
        // The pattern rejects null as well as an unset flag, so a caller may pass no notice; the
        // board then stays as it is.
        if (notice is not { ShowNotice: true })
            return;
        (Title.Value, Content.Value) = (notice.Title, notice.Content);
        Panel.SetActive(true);
        SceneObject.SetActive(true);
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void InitOnAwake() => OnClose();

    private Node Layout() =>
        Area(
                Dialog(
                        Heading().Bind(out Title),
                        OnClose,
                        Reading(Paragraph().Bind(out Content)),
                        Actions(Button("LOC_OK", OnClose, Emphasis.Primary))
                    )
                    .Overlay(Theme.DialogOrder + 1)
                    .Bind(out Panel)
            )
            .Fill();
}
