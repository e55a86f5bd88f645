/*
 * Holds two separate dialogs in one shared object: a text to read, and a question about spending a
 * material. Each Show method fills its dialog before revealing it, and closing only hides it, so
 * the same controls serve the next call. The upgrade's callback is kept in a field between opening
 * the dialog and the click on OK.
 */
namespace Tidewake.Game.UI;

/// <summary>Explains something; its second panel confirms spending an upgrade material.</summary>
public partial class UICommentBox : MonoSingleton<UICommentBox>
{
    public SceneObject BoxPanelObj = null!;
    public Text TitleText = null!;
    public Text ContentText = null!;
    public SceneObject? ShipUpgradeObj;
    public ResourceIconButton ResourceIcon = null!;
    public Text ResourceNumText = null!;
    public Action? OnShipUpgradeCallback;

    /// <summary>Made on its first use in a scene.</summary>
    public static new UICommentBox sInstance =>
        MonoSingleton<UICommentBox>.sInstance ?? Dormancy.Outside(() => UIRoot.Create<UICommentBox>());

    /// <summary>
    /// A null title or text is shown as empty, which also clears the words of the previous call.
    /// </summary>
    public void Show(string? title, string? content)
    {
        (TitleText.Value, ContentText.Value) = (title ?? "", content ?? "");
        BoxPanelObj.SetActive(true);
    }

    public void ShowLocId(string? titleLocId, string? contentLocId) =>
        Show(Loc.Text(titleLocId), Loc.Text(contentLocId));

    public void CloseBox() => BoxPanelObj.SetActive(false);

    public void ShowShipUpgrade(ItemInfoData item, int consumeNum, Action? callback)
    {
        // Each opening replaces the callback, even with null, so one left by an earlier caller
        // cannot run.
        OnShipUpgradeCallback = callback;
        ResourceIcon.Data = item;
        // Reads as held against needed, such as 3/5. The count is taken once, at opening.
        ResourceNumText.Value = $"{Util.ToThousand(Util.GetResourceCount(item.ID))}/{Util.ToThousand(consumeNum)}";
        ShipUpgradeObj?.SetActive(true);
    }

    public void OnClickShipUpgradeBtn()
    {
        // The callback runs while the dialog is still open. If it opened this dialog again, the
        // next line would hide it.
        OnShipUpgradeCallback?.Invoke();
        CloseShipUpgradeBox();
    }

    /// <summary>
    /// Cancel and the cross come straight here, so they close the dialog without running the
    /// callback.
    /// </summary>
    public void CloseShipUpgradeBox() => ShipUpgradeObj?.SetActive(false);

    /// <summary>
    /// Fills the control fields that the methods above use. Both dialogs start hidden and wait for
    /// their Show method.
    /// </summary>
    private Node Layout() =>
        Area(
                Dialog(Heading().Bind(out TitleText), CloseBox, Reading(Paragraph().Bind(out ContentText)))
                    .Overlay(SortOrder.Question)
                    .Bind(out BoxPanelObj)
                    .Hidden(),
                Dialog(
                        "LOC_USE_MATERIAL_TITLE",
                        CloseShipUpgradeBox,
                        Paragraph("LOC_USE_MATERIAL_QUESTION").Centred(),
                        Actions(
                            Embed<ResourceIconButton>().Bind(out ResourceIcon),
                            Heading().Bind(out ResourceNumText)
                        ),
                        Actions(
                            Button("LOC_CANCEL", CloseShipUpgradeBox),
                            Button("LOC_OK", OnClickShipUpgradeBtn, Emphasis.Primary)
                        )
                    )
                    .Overlay(SortOrder.Question)
                    .Bind(out ShipUpgradeObj)
                    .Hidden()
            )
            .Overlay(SortOrder.Question);
}
