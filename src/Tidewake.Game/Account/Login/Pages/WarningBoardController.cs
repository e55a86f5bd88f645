/*
 * Shows a title and a long text, and offers the confirm button only once the text has been
 * scrolled and the box ticked. Show fills the board and starts it unread; Update watches the
 * scroll position and sets canToggle, which OnToggle needs before it accepts a tick. OnConfirm
 * runs the callback given to Show and then destroys the board, while OnClose destroys it without
 * the callback.
 */
namespace Tidewake.Game.Account;

/// <summary>A long text that must be scrolled to its end before the player can agree to it.</summary>
public class WarningBoardController : MonoSingleton<WarningBoardController>
{
    public const string ResourcePath = "UI/Prefab/WarningBoard";

    /// <summary>
    /// The scroll position runs from 1 at the top to 0 at the bottom, so the last tenth of the way
    /// counts as the end.
    /// </summary>
    private const float EndOfText = 0.1f;

    public Text Title;
    public Text Content;
    public SceneObject Panel;
    public SceneObject confirmBtn;
    public SceneObject disableConfirmBtn;
    public ScrollView rect;
    public Toggle toggle;

    private Action? onConfirmed;
    private bool canToggle;

    public void Show(string title, string content, Action? confirmCB)
    {
        (Title.Value, Content.Value, onConfirmed) = (title, content, confirmCB);
        Panel.SetActive(true);
        SceneObject.SetActive(true);
        // The new text needs its layout before the scroll position is set and the heights are
        // compared.
        Canvases.UpdateLayout();
        // Needed although OnEnable does the same, because a board that is active already gets no
        // OnEnable from SetActive.
        StartUnread();
    }

    public void OnConfirm()
    {
        onConfirmed?.Invoke();
        OnClose();
    }

    public void OnClose() => Destroy(SceneObject);

    public void OnToggle(bool isOn)
    {
        if (canToggle)
        {
            OfferConfirm(isOn);
            return;
        }
        // Takes the tick back without raising OnToggle again, which would repeat the tip.
        toggle.SetIsOnWithoutNotify(false);
        UITipMessageBox.ShowLocId("LOC_ACCOUNT_DELETE_AGREEMENT_NOTREAD");
    }

    protected override void OnEnable() => StartUnread();

    /// <summary>
    /// Once true it stays true, so scrolling back up doesn't lock the box. A text no higher than
    /// its viewport can't be scrolled and unlocks at once.
    /// </summary>
    protected override void Update() =>
        canToggle |=
            rect.VerticalNormalizedPosition <= EndOfText || rect.Content.Rect.Height <= rect.Viewport.Rect.Height;

    private void StartUnread()
    {
        OfferConfirm(false);
        // Back to the top, or the next Update would find the old position at the end and unlock
        // the box.
        rect.VerticalNormalizedPosition = 1;
        canToggle = false;
    }

    private void OfferConfirm(bool isAgreed)
    {
        confirmBtn.SetActive(isAgreed);
        disableConfirmBtn.SetActive(!isAgreed);
    }

    [Template(ResourcePath)]
    private Node Layout() =>
        Area(
                Dialog(
                        Heading().Bind(out Title),
                        OnClose,
                        Reading(Paragraph().Bind(out Content)).Bind(out rect),
                        Checkbox("LOC_READ_AND_AGREED", OnToggle).Bind(out toggle),
                        Actions(
                            Button("LOC_OK", OnConfirm, Emphasis.Primary).Bind(out confirmBtn),
                            Button("LOC_OK").Disabled().Bind(out disableConfirmBtn)
                        )
                    )
                    .Bind(out Panel)
            )
            .Fill()
            .Overlay();
}
