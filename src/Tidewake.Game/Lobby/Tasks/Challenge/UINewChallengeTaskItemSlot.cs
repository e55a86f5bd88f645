/*
 * Shows one slot of the bar, either as an empty place with its number or with a card inside.
 * SetData picks the placeholder and passes the card, or null, to SetTaskItem, which replaces
 * whatever card was there. The cards are copies of a template that the layout marks with IsInSlot,
 * so they draw themselves in their slot form. Clicking an empty normal slot gives a hint, while a
 * premium one leads towards the shop.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One slot of the bar of cards under way: empty, a premium slot open or locked, or holding its card.</summary>
public class UINewChallengeTaskItemSlot : UIComponent, IGameObjectListItem<ChallengeTaskItemSlotInfo>
{
    public Transform ItemParent = null!;
    public UINewChallengeTaskItem TaskItemTemplate = null!;
    public SceneObject EmptySlotGroup = null!;
    public SceneObject PremiumSlotGroup = null!;
    public SceneObject PremiumSlotLockGroup = null!;
    public Text IndexText = null!;

    /// <summary>
    /// The card now in the slot, owned here: created and destroyed by SetTaskItem, null while the
    /// slot is empty.
    /// </summary>
    private UINewChallengeTaskItem? mTaskItem;

    public void SetData(ChallengeTaskItemSlotInfo data)
    {
        // All three placeholders require an empty slot, so a card hides them all. For an empty
        // premium slot IsLocked decides between the open and the locked one.
        EmptySlotGroup.SetActive(data.IsEmpty && !data.IsPremiumSlot);
        PremiumSlotGroup.SetActive(data.IsEmpty && data.IsPremiumSlot && !data.IsLocked);
        PremiumSlotLockGroup.SetActive(data.IsEmpty && data.IsLocked);
        IndexText.Value = data.Index.ToString(CultureInfo.InvariantCulture);
        IndexText.Color = data.IndexColor;
        IndexText.SceneObject.SetActive(data.IsEmpty);
        // Called for an empty slot too, as the null card is what removes the previous one.
        SetTaskItem(data.GridItemInfo);
    }

    public void SetTaskItem(TaskGridItemInfo? card)
    {
        // The old card is destroyed, not refilled, so nothing of its state carries over to the
        // next.
        if (mTaskItem != null)
            Destroy(mTaskItem.SceneObject);
        // Cleared before the early return, or an emptied slot would go on holding a destroyed
        // card.
        mTaskItem = null;
        if (card == null)
            return;
        mTaskItem = Instantiate(TaskItemTemplate, ItemParent);
        // The copy is switched on explicitly, so it does not depend on whether the template is
        // active.
        mTaskItem.SceneObject.SetActive(true);
        mTaskItem.SetData(card);
    }

    /// <summary>
    /// Serves both premium placeholders, open and locked. If an unlock message was shown, the click
    /// ends there.
    /// </summary>
    public void OnPremiumSlotClick()
    {
        if (ShopPanelManager.TryShowUnlockMsgBox())
            return;
        // The toggle is set before the page opens, so the shop can come up with it already on.
        ShopPanelManager.SetAdvanceAccountToggleOn();
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL);
    }

    public void OnNormalSlotClick() => UITipMessageBox.ShowLocId("LOC_NEW_TASK_EMPTY_SLOT_TIPS", LOC_TYPE.l_common);

    private Node Layout() =>
        Area(
                // The faint number marks the slot in its corner at a title's size, a mark rather than a
                // figure standing behind the glyph and the words in the middle.
                Title()
                    .Bold()
                    .Align(Edge.TopLeft)
                    .Fill(new Padding(Theme.PanelPadding, Theme.Gap))
                    .Bind(out IndexText),
                Column(Icon(Glyph.PlusCircleOutline, 48).Tint(Theme.Quiet), Caption("LOC_NEW_TASK_EMPTY_SLOT"))
                    .Gap(8)
                    .Centred()
                    .Fill()
                    .OnClick(OnNormalSlotClick)
                    .Bind(out EmptySlotGroup),
                Column(Icon(Glyph.Crown, 48).Tint(Theme.Gold), Caption("LOC_NEW_TASK_PREMIUM_SLOT").Tint(Theme.Gold))
                    .Gap(8)
                    .Centred()
                    .Fill()
                    .OnClick(OnPremiumSlotClick)
                    .Bind(out PremiumSlotGroup),
                Column(Icon(Glyph.Lock, 48).Tint(Theme.Quiet), Caption("LOC_NEW_TASK_PREMIUM_LOCKED"))
                    .Gap(8)
                    .Centred()
                    .Fill()
                    .OnClick(OnPremiumSlotClick)
                    .Bind(out PremiumSlotLockGroup),
                Stack().Fill().Bind(out ItemParent),
                Prototype(Embed<UINewChallengeTaskItem>().With<UINewChallengeTaskItem>(card => card.IsInSlot = true))
                    .Bind(out TaskItemTemplate)
            )
            .Skinned(Skin.Well)
            .Height(200);
}
