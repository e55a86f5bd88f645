/*
 * Builds the weapon bar's node tree and, through the Bind calls, fills the fields that the rest of
 * the class works with: slots, buttons, cool-down strips and the prototypes that buttons are
 * copied from. Weapon buttons are not made here: AddButton copies a prototype under the hidden
 * spare area, and FillSlots moves the copy into a slot. A slot is an empty, sized and scaled
 * place, so a weapon's position and size on screen come from its slot and not from the button.
 * Controls that depend on the ship or the view start hidden and are shown by other methods.
 */
namespace Tidewake.Game.Battle;

public partial class UIMountGroupController
{
    private const float SmallButton = UIMountGroupButton.Size;
    private const float FireButton = 152;
    /// <summary>
    /// Enlarges the first slot, which holds the head of the queue. The button keeps a local scale
    /// of 1 and grows because its parent is larger.
    /// </summary>
    private const float SelectedScale = 1.35f;
    public const float StripRowY = -150;

    /// <summary>
    /// The order of the five slots matters: FillSlots puts the button at queue place n into
    /// MountBtnTrans[n], so the first is the selected weapon's place, and there must be a slot for
    /// each queued button. The common, sea fighter and sea scout templates are bound to one
    /// prototype, so a change to it shows on all three; the plane template is a separate one with
    /// its own layout.
    /// </summary>
    private Node Layout() =>
        Hud(
            Row().Gap(8).At(Edge.Centre, 0, StripRowY).Untouchable().Bind(out MountCDGroup),
            Embed<UIAirStrikeMountCdController>()
                .At(Edge.Centre, 0, StripRowY)
                .Hidden()
                .Bind(out AirStrikeMountCdController),
            Hud(Slot(218, 66, SelectedScale), Slot(200, 178), Slot(288, 178), Slot(376, 178), Slot(320, 66))
                .Bind(out MountBtnTrans)
                .Bind(out GunMountBtnGroups),
            Hud(Slot(320, 66).Bind(out PlaneBtnTrans), Slot(64, 80, 1.8f).Bind(out HawkeyPlaneBtnTrans))
                .Bind(out PlaneBtnObj),
            FireControl().At(Edge.BottomRight, 24, 40),
            Keyed(
                    HotKey.HOTKEY_CALLBACK_PLANE,
                    OnDeepBoomButtonTrigget,
                    Icon(Naval.DepthCharge, 44),
                    Ring(Theme.Sky, 4).Named("ImageRadial").Fill()
                )
                .At(Edge.BottomRight, 24, 222)
                .Hidden()
                .Bind(out TriggerDeepBombButton),
            AlternateFireControl().At(Edge.BottomRight, 112, 222).Hidden().Bind(out AlternateFireBtnObj),
            Keyed(HotKey.HOTKEY_CALLBACK_PLANE, OnPlaneGoBackClick, Icon(Glyph.AirplaneLanding, 44))
                .At(Edge.BottomRight, 112, 216)
                .Hidden()
                .Bind(out PlaneGoBack),
            Keyed(HotKey.HOTKEY_TELESCOPE, OnPlaneViewExitClick, Icon(Naval.Warship, 48))
                .At(Edge.BottomRight, 24, 216)
                .Hidden()
                .Bind(out PlaneViewBtn),
            Row(
                    Row().Named("FIGHTER").Bind(out PlaneFighterMountParent),
                    Row().Bind(out PlaneDiveMountParent),
                    Row().Bind(out PlaneBomberMountParent)
                )
                .Gap(8)
                .Grouped(allowSwitchOff: true)
                .At(Edge.BottomRight, 24, 312)
                .Hidden()
                .Bind(out PlaneMountInfoGroups),
            Area().Hidden().Bind(out SpareBtnTrans),
            Prototype<UIMountGroupButton>()
                .Bind(out MountGroupBtnPrefab)
                .Bind(out SeaFighterBtnPrefab)
                .Bind(out SeaScoutBtnPrefab),
            Prototype<UIMountGroupButton>(button => button.PlaneLayout()).Bind(out PlaneGroupBtnPrefab),
            Prototype<UIMountCdController>().Bind(out MountCDPrefab),
            Prototype<UIPlaneMountGroup>().Bind(out PlaneMountGroupPrefab)
        );

    /// <summary>The name the training lessons find the fire button by.</summary>
    public const string FireButtonName = "FireButton";

    /// <summary>
    /// Down and up only mark the press; the shot comes from the click or, for a hold, from
    /// UpdateLongPress. OnTriggerUp leaves mTriggerLongClick set, so that the click made by the
    /// same release can see that the hold has already fired, clear the mark and fire nothing.
    /// </summary>
    private Node FireControl() =>
        RoundButton(
                FireButton,
                KeyNames.Of(HotKey.HOTKEY_FIRE),
                OnClickTrigger,
                Ring(Theme.Amber, 5).Fill(),
                Disc(Theme.Amber.WithAlpha(0.16f), FireButton - 24),
                Icon(Naval.Salvo, 84).Tint(Theme.Amber)
            )
            // A press held for a second fires again and again, and its release fires nothing more: a tap fires as the
            // button is let go.
            .OnHotKey(HotKey.HOTKEY_FIRE, clicksOnRelease: true)
            .Named(FireButtonName)
            .With<HoldButton>(button => button.OnDown.Bind(OnTriggerDown))
            .With<HoldButton>(button => button.OnUp.Bind(OnTriggerUp))
            .Bind(out TriggerButton);

    // The count-down lies beside the button in the tree, so that it swallows the clicks.
    private Node AlternateFireControl() =>
        Stack(
            RoundButton(
                    SmallButton,
                    null,
                    OnClickAlternateFireBtn,
                    Icon(Glyph.FlashTriangle, 40),
                    Ring(Theme.Gold, 4).Fill().Bind(out AlternateFireUIEffect)
                )
                .Bind(out AlternateFireButton),
            Embed<UIButtonCDController>().Hidden().Bind(out AlternateFireButtonCD)
        );

    /// <summary>
    /// Takes the caption and the hot key from one argument, so the key shown is the key that works.
    /// </summary>
    private static Node Keyed(HotKey key, Action onClick, params Node[] layers) =>
        RoundButton(SmallButton, KeyNames.Of(key), onClick, layers).OnHotKey(key);

    /// <summary>
    /// Here x and y run from the screen's bottom right corner to the near corner of the unscaled
    /// slot. Half a button is added because the pivot is in the middle, so a scaled slot grows
    /// evenly about its centre: at 1.35 it reaches 0.675 of a button from the centre instead of
    /// 0.5, and so comes 0.175 of a button closer to the edge than x says.
    /// </summary>
    private static Node Slot(float x, float y, float scale = 1)
    {
        var slot = Area().Size(SmallButton).At(Edge.BottomRight, x + SmallButton / 2, y + SmallButton / 2);
        (slot.Rect.Pivot, slot.Rect.LocalScale) = (RectTransform.Middle, new Vector3(scale));
        return slot;
    }
}
