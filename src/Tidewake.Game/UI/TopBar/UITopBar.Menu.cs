/*
 * Builds the harbour's menu and decides when its entries and banners show. SideButtons lays out
 * the whole menu in one expression: each place starts as a Tile or icon button, Station stamps its
 * button type on it, Gate or Gated ties it to a system unlock, and helpers such as WithNews add a
 * red dot. While it builds, it binds hint components and scene objects to fields that other
 * members use later. The two visibility setters each store a flag and meet in ShowBanners, which
 * settles whether the banners show.
 */
namespace Tidewake.Game.UI;

// The home page's menu: the main places down the left side, the lesser ones in the bar itself.
public partial class UITopBar
{
    public UIMatchFingerHint? MatchFingerHint;
    /// <summary>
    /// SideButtons binds this and the hint fields below it, so they are null until the layout has
    /// been built.
    /// </summary>
    public UITaskPageHint? TaskPageFingerHint;
    public UITaskFingerHint? TaskFingerHint;
    /// <summary>
    /// Copied from the RedPoint of the task tile's UITaskButtonHint during the build, and left null
    /// if that hint has none.
    /// </summary>
    public SceneObject? TaskButtonRedPoint;
    public UITaskButtonHint? TaskButtonHint;
    public UISystemUnlockHelper? AnnounceUnlockHelper;

    // Every navy's first cruiser, which a new captain owns without having taken the tree's first step.
    private static readonly int[] StartingCruisers =
    [
        .. new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 21, 25 }.Select(nation => nation * 10000 + 2001),
    ];

    // The harbour's right-hand entries and banners, which stand where the ship's details open.
    private SceneObject? mEventEntries;
    /// <summary>
    /// Bound at the end of SideButtons. Before that the setters find null and touch no object, but
    /// they still store their flags for the next ShowBanners.
    /// </summary>
    private SceneObject? mLimitedEntries;
    private SceneObject? mBannerSlots;

    /// <summary>
    /// Two separate reasons to hide the banners, kept apart so that lifting one does not undo the
    /// other.
    /// </summary>
    private bool mAreEntriesVisible = true;
    private bool mDoBannersGiveWay;

    /// <summary>Hides the event entries and banners while the ship's details stand in their place, and brings them back.</summary>
    public void SetHarbourEntriesVisible(bool visible)
    {
        // Stored first because ShowBanners reads it. The banners are not switched directly here,
        // since they may also be giving way to a team.
        mAreEntriesVisible = visible;
        mEventEntries?.SetActive(visible);
        mLimitedEntries?.SetActive(visible);
        ShowBanners();
    }

    /// <summary>The banners stand where a team's third seat and its invitation board open, and give way to them.</summary>
    public void SetBannersGiveWay(bool giveWay)
    {
        mDoBannersGiveWay = giveWay;
        ShowBanners();
    }

    /// <summary>
    /// Both flags must agree. With the ship's details open and a team's seat open too, closing the
    /// seat alone leaves the banners hidden, and they return when the details close as well.
    /// </summary>
    private void ShowBanners() => mBannerSlots?.SetActive(mAreEntriesVisible && !mDoBannersGiveWay);

    /// <summary>Wide enough for a name of five Japanese letters at caption size on one line.</summary>
    public const float RailTileWidth = 120;

    /// <summary>
    /// The order of the tiles matters beyond their looks: the task tile's finger hint takes
    /// techTreeFinger from the first tile and TaskButtonHint from its own earlier Bind, so both
    /// must be bound before it is configured. In the same way the armoury's gate reads the RedPoint
    /// of the hint added just before it. Eight tiles of 88 with seven gaps of 8 make the rail 760
    /// high, so another tile adds 96. The row of errands subtracts the bar's height from its
    /// offset, which lifts it out of this area into the bar.
    /// </summary>
    private Node SideButtons() =>
        Area(
            Column(
                    Place(BUTTONTYPE.RND, Glyph.Sitemap, "LOC_RND", SystemUnlockType.Development)
                        .Add(
                            Icon(Glyph.Sale, 24)
                                .Tint(Theme.Amber)
                                .At(Edge.TopRight, 4, 4)
                                .Hidden()
                                .Bind(out SceneObject techTreeDiscount)
                        )
                        .With<TechTreeButtonDiscount>(badge => badge.DiscountImage = techTreeDiscount)
                        .With<UITechUnlockEffectCond>(condition => condition.ExceptShipIdList = StartingCruisers)
                        .With<UITechFingerHint>(hint =>
                            (hint.IsUseButtonEvent, hint.MinLevel, hint.MaxLevel, hint.unlockCond) = (
                                true,
                                5,
                                7,
                                hint.GetComponent<UITechUnlockEffectCond>()
                            )
                        )
                        .Bind(out UITechFingerHint techTreeFinger),
                    // No station kind leads to the tech skills, so their tile opens the list itself.
                    Gate(
                        Tile(Glyph.Flask, "LOC_TECH_SKILL_TITLE", out var techIcon, out var techCaption)
                            .Named(nameof(BUTTONTYPE.Tech))
                            .OnClick(OpenTechSkills),
                        SystemUnlockType.Tech,
                        techIcon,
                        techCaption
                    ),
                    Place(BUTTONTYPE.Armory, Glyph.Wrench, "LOC_ARMORY", SystemUnlockType.Refit)
                        .Hinted<ArmoryButtonRedPoint>()
                        .With<ArmoryButtonRedPoint>(dot => dot.PageTypes = Enum.GetValues<ArmoryPageType>())
                        .With<UISystemUnlockHelper>(gate =>
                            gate.Alpha0ColorGraphics = [gate.GetComponent<ArmoryButtonRedPoint>()!.RedPoint!]
                        ),
                    WithNews(
                        Place(
                            BUTTONTYPE.Package,
                            Glyph.PackageVariantClosed,
                            "LOC_RESOURCE_PACKAGE",
                            SystemUnlockType.Bag
                        )
                    ),
                    Place(BUTTONTYPE.Task, Glyph.ClipboardCheck, "LOC_TASK", SystemUnlockType.Task)
                        .Hinted<UITaskButtonHint>()
                        .With<UITaskButtonHint>(hint =>
                            (hint.SupportLoginReward, TaskButtonRedPoint) = (true, hint.RedPoint?.SceneObject)
                        )
                        .Bind(out TaskButtonHint)
                        // The rings of a finger round the tile's middle would cross its word: the hand alone
                        // points at the icon.
                        .With<UITaskPageHint>(hint =>
                            (hint.IsUseButtonEvent, hint.MinLevel, hint.MaxLevel, hint.FingerCricleVisible) = (
                                true,
                                5,
                                7,
                                false
                            )
                        )
                        .Bind(out TaskPageFingerHint)
                        .With<UITaskFingerHint>(hint =>
                            (
                                hint.IsUseButtonEvent,
                                hint.MinLevel,
                                hint.MaxLevel,
                                hint.TaskHint,
                                hint.TechFingerHint,
                                hint.FingerCricleVisible
                            ) = (true, 8, 12, TaskButtonHint, techTreeFinger, false)
                        )
                        .Bind(out TaskFingerHint),
                    WithFleetDot(Place(BUTTONTYPE.Fleet, Glyph.FlagVariant, "LOC_FLEET_2", SystemUnlockType.Fleet)),
                    Place(BUTTONTYPE.Rank, Glyph.Podium, "LOC_HARBOUR_RANKINGS", SystemUnlockType.Rank),
                    Place(BUTTONTYPE.Port, Glyph.Lighthouse, "LOC_HARBOUR_PORTS", SystemUnlockType.Port)
                )
                .Gap(8)
                .At(Edge.TopLeft, Theme.PanelPadding, Theme.Gap),
            Row(
                    WithNews(Errand(BUTTONTYPE.Email, Glyph.Email)).Gated(SystemUnlockType.Email),
                    WithNews(Errand(BUTTONTYPE.Friends, Glyph.AccountMultiple)).Gated(SystemUnlockType.Friend),
                    Errand(BUTTONTYPE.Announce, Glyph.Bullhorn)
                        .Gated(SystemUnlockType.Ads)
                        .Bind(out AnnounceUnlockHelper),
                    WithNews(Errand(BUTTONTYPE.Wiki, Glyph.BookOpenVariant)),
                    WithAccountDot(Errand(BUTTONTYPE.Setting, Glyph.Cog))
                )
                .Gap(8)
                .At(Edge.TopLeft, 536, Theme.Gap - Theme.TopBarHeight),
            EventEntries().Bind(out mEventEntries),
            LimitedEntries().Bind(out mLimitedEntries),
            BannerSlots().Bind(out mBannerSlots)
        );

    /// <summary>
    /// The dot starts hidden, and FleetButtonRedPoint receives its scene object to work with.
    /// Unlike WithNews, this does not read the button's type.
    /// </summary>
    private static Node WithFleetDot(Node button)
    {
        var dot = RedDot().Named("FleetDot").Hidden();
        return button.Add(dot).With<FleetButtonRedPoint>(hint => hint.RedPointObj = dot.SceneObject);
    }

    /// <summary>
    /// Works from the inside out: Tile yields the icon and caption, Station marks the tile with its
    /// type, and Gate then receives that same icon and caption as the parts to recolour.
    /// </summary>
    private static Node Place(BUTTONTYPE type, Glyph glyph, string text, SystemUnlockType system) =>
        Gate(Station(Tile(glyph, text, out var icon, out var caption), type), system, icon, caption);

    /// <summary>
    /// Locks by colour: the helper gets only the icon and the caption to tint, in the quiet colour
    /// at 0.6 alpha, so the tile's panel is not among the recoloured parts. The icon and caption
    /// must belong to the tile passed in, or the lock would tint another one.
    /// </summary>
    private static Node Gate(Node tile, SystemUnlockType system, Image icon, Text caption) =>
        tile.Gated(system, UILockType.Color)
            .With<UISystemUnlockHelper>(gate =>
                (gate.ColorChangeGraphics, gate.SetGraphicColor) = ([icon, caption], Theme.Quiet.WithAlpha(0.6f))
            );

    private void OpenTechSkills() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHIPTECHSKILL);

    /// <summary>
    /// For callers that have no need to recolour the icon or caption.
    /// </summary>
    private static Node Tile(Glyph glyph, string text) => Tile(glyph, text, out _, out _);

    /// <summary>
    /// Hands out the icon and caption because Gate needs them after the tile is built. The fixed
    /// size keeps the tiles of the rail alike, whatever the length of their words.
    /// </summary>
    private static Node Tile(Glyph glyph, string text, out Image icon, out Text caption) =>
        Column(Icon(glyph, 36).Bind(out icon), Caption(text).Tint(Theme.Bright).Bind(out caption))
            .Gap(4)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(RailTileWidth, 88)
            .OnClick(null);

    /// <summary>
    /// An icon without a caption. It carries no unlock gate of its own, so the caller adds Gated
    /// where one is wanted; the wiki and settings buttons go without.
    /// </summary>
    private static Node Errand(BUTTONTYPE type, Glyph glyph) => Station(IconButton(glyph, null, Emphasis.Quiet), type);

    /// <summary>
    /// Names the node after its type and stores that type in StationUIButtonTypeData, where
    /// WithNews looks it up.
    /// </summary>
    private static Node Station(Node button, BUTTONTYPE type) =>
        button.Named(type.ToString()).With<StationUIButtonTypeData>(station => station.ButtonType = type);

    /// <summary>
    /// The button must have been through Station first, since its type is read back from there: an
    /// Errand for Email gives its RedPointControl the type Email. A button without that data has no
    /// type to pass on.
    /// </summary>
    private static Node WithNews(Node button)
    {
        var dot = RedDot().Hidden();
        return button
            .Add(dot)
            .With<RedPointControl>(news =>
                (news.RedPointObj, news.BtnType) = (dot.SceneObject, button.Get<StationUIButtonTypeData>().ButtonType)
            );
    }

    // Binding the account is due: see the account tab.
    private static Node WithAccountDot(Node button)
    {
        var dot = RedDot().Hidden();
        return button.Add(dot).With<UIAccountHintPoint>(hint => hint.HintPoint = dot.SceneObject);
    }
}
