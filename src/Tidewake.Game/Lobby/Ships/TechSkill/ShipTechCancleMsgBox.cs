/*
 * Shows what cancelling an upgrade gives back and runs the caller's action if the player agrees.
 * SetIcon must fill the box before it is shown, and the caller does the showing. Either button
 * hides the box, but only OKClick invokes OnConfirm.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Asks before a running tech upgrade is cancelled, showing the half of its items that comes back.</summary>
public partial class ShipTechCancleMsgBox : UIComponent
{
    public Button ConfirmBtn = null!;
    public Button CancleBtn = null!;
    public RectTransform GameItemParent = null!;
    public UIGameItemBox GameItemTemplate = null!;
    public Action? OnConfirm;

    private UIGameItemBox? mGameItem;
    private ShipTechSkillInfo? mInfo;

    public void SetIcon(ShipTechSkillData skill, Action onConfirm)
    {
        mInfo = PlayerDataManager.sInstance.ShipTechSkillInfoPackageManager.GetSkillInfoFormID(skill.Id);
        // The item box is made on first use and then refilled, so repeated openings add no further
        // copies.
        mGameItem ??= Instantiate(GameItemTemplate, GameItemParent);
        // Uses the cost at the stored level, which is the level the upgrade started from. Integer
        // division rounds down: NeedItemNum 10 and NeedItemadd 5 at level 1 make 15, so 7 are
        // shown.
        var returned = ShipTechSkillInfoPanel.ItemsAt(skill, mInfo?.SkillLevel ?? 0) / 2;
        mGameItem.SetGameItem(new ResourceData(skill.NeedItemid, returned));
        // Replaces the previous action, so a confirmation acts for the skill set last.
        OnConfirm = onConfirm;
    }

    public void OKClick()
    {
        OnConfirm?.Invoke();
        SceneObject.SetActive(false);
    }

    public void CancleClick() => SceneObject.SetActive(false);

    protected override void Awake()
    {
        // Layout gives both buttons a null handler, so these listeners are what make them work.
        ConfirmBtn.OnClick.AddListener(OKClick);
        CancleBtn.OnClick.AddListener(CancleClick);
    }

    protected override void OnDestroy()
    {
        ConfirmBtn.OnClick.RemoveListener(OKClick);
        CancleBtn.OnClick.RemoveListener(CancleClick);
    }

    private Node Layout() =>
        Area(
                // Over the whole page, which waits behind the question.
                ScreenBackdrop(),
                Card(
                        Heading("LOC_TECH_SKILL_CANCEL_TITLE"),
                        Paragraph("LOC_TECH_SKILL_CANCEL_DES").Wrapped(),
                        Row(Prototype(Embed<UIGameItemBox>()).Bind(out GameItemTemplate))
                            .Centred()
                            .Bind(out GameItemParent),
                        Actions(
                            Button("LOC_CANCEL", null).Bind(out CancleBtn),
                            Button("LOC_OK", null, Emphasis.Danger).Bind(out ConfirmBtn)
                        )
                    )
                    .Skinned(Skin.Window)
                    .Pad(Theme.PanelPadding)
                    .Width(560)
                    .At(Edge.Centre)
            )
            .Fill()
            .Overlay();
}
