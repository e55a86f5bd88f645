/*
 * Builds the page of a task line from top to bottom: heading with countdown, banner, description,
 * node strip, and the details of the selected task. Elements are bound to fields that the refresh
 * and selection methods fill later. The strip's nodes, the ship cards and the reward boxes appear
 * here as one prototype each, which object pools copy on demand. Nation and class icons are
 * instead created up front and switched on by position, so their order carries meaning. Elements
 * that depend on task state mostly start hidden.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityTaskLine
{
    // Nation ids run to 25 and classes from 1: a child for each, in that order.
    private const int NationSlots = 26;
    /// <summary>
    /// One icon for each class value from 1 to 5, so child 0 stands for class 1. It must not exceed
    /// the length of sClasses, which Layout indexes with the slot number; a listed class above 5
    /// would have no icon to light.
    /// </summary>
    private const int ClassSlots = 5;
    /// <summary>
    /// The banner is clipped to this height, so the picture that later replaces the default cover
    /// does not shift the strip beneath it.
    /// </summary>
    private const float BannerHeight = 200;
    /// <summary>
    /// The same picture serves whichever task is selected: SetTaskInfo changes its material, to
    /// grey it for a locked task, and leaves the image alone.
    /// </summary>
    private const string TaskPicture = "Activity/TaskLine/Task";

    // The selected task's picture, whole: a scene's shape.
    private const float TaskTileWidth = 360;
    /// <summary>
    /// Gives 202.5 for a width of 360. The width is a float and is multiplied first, so no fraction
    /// is lost to integer division. The picture and the clipped well around it both use this size,
    /// and they should stay equal so that the tick and the lock veil cover the picture exactly.
    /// </summary>
    private const float TaskTileHeight = TaskTileWidth * 9 / 16;

    /// <summary>
    /// Order is the contract here: entry i is the icon for class value i + 1, because ShowListed is
    /// called with a first value of 1 for classes. Class 2 therefore shows the second entry, the
    /// cruiser. Moving an entry would show the wrong class with no error, and a new class needs
    /// both an entry at the end and a larger ClassSlots.
    /// </summary>
    private static readonly Symbol[] sClasses =
    [
        Naval.Destroyer,
        Naval.Cruiser,
        Naval.Battleship,
        Naval.Carrier,
        Naval.Submarine,
    ];

    /// <summary>
    /// The claim and finish buttons get no handler here, since Start attaches their listeners. Both
    /// begin hidden, and ShowButtons decides which of them appears. The ship list and the property
    /// list occupy the same column and SetTaskInfo shows one or the other. In the property list
    /// each "any" label sits beside its row of icons, and ShowListed swaps them depending on
    /// whether the task names any values. The lock veil comes after the picture and the tick in
    /// their stack, and its active state is read back by ShowButtons.
    /// </summary>
    private Node Layout() =>
        Column(
                Row(
                        Caption().Bind(out ActivityDay).Grow(),
                        Row(
                                Caption("LOC_BULLETIN_EVENT_LIST_CD_TITLE_1"),
                                Number().Tint(Theme.Amber).Bind(out RemianingTimeText)
                            )
                            .Gap(8)
                            .Bind(out TimeObj),
                        Label("LOC_TASK_LINE_ENDED").Tint(Theme.Enemy).Bind(out EndTimeObj).Hidden()
                    )
                    .Gap(16),
                // The page's own picture over the chain, as the board's other pages stand under theirs.
                Stack(Cover("Activity/TaskLine/Default").Fill().Bind(out BgRawImage), Scrim())
                    .Skinned(Skin.Well)
                    .Clipped()
                    .Height(BannerHeight),
                Paragraph().Bind(out Content),
                SideScroll(Row(Prototype<UIActivityTaskItem>().Bind(out TaskItemPrefab)).Bind(out TaskItemParentTrans))
                    .Height(100)
                    .Bind(out TaskScrollRect),
                Row(
                        Column(
                                Row(
                                        Badge("", Theme.Sky).Bind(out TaskIndexText),
                                        Label().Wrapped().Bind(out TaskConditionText).Grow()
                                    )
                                    .Gap(12),
                                Row(
                                        Stack(Bar(Theme.Line), BarFill(Theme.Ally).Bind(out ProgressImage))
                                            .Height(12)
                                            .Grow(),
                                        Number().Bind(out ProgressText)
                                    )
                                    .Gap(12),
                                Column(
                                        Embed<UIModesShow>().Bind(out LimitedShipModes),
                                        Column(Prototype<UIActivityTaskShipItem>().Bind(out LimitedShipItemTemplate))
                                            .Gap(4)
                                            .Bind(out LimitedShipItemRoot)
                                    )
                                    .Bind(out LimitedShipRoot)
                                    .Hidden(),
                                Column(
                                        Embed<UIModesShow>().Bind(out LimitedPropertyModes),
                                        Facts(
                                            Field("LOC_MODE_PAGE_TIERS", Label().Bind(out ShipLevel)),
                                            Field(
                                                "LOC_TASK_LINE_NATIONS",
                                                Label("LOC_TASK_LINE_ANY").Bind(out ShipNationHint),
                                                Flow(
                                                        Repeat(NationSlots, nation =>
                                                            Icon($"PackageIcon/Flag/{nation}", 28).Hidden()
                                                        )
                                                    )
                                                    .Bind(out ShipNationRoot)
                                            ),
                                            Field(
                                                "LOC_TASK_LINE_CLASSES",
                                                Label("LOC_TASK_LINE_ANY").Bind(out ShipTypeHint),
                                                Row(Repeat(ClassSlots, type => Icon(sClasses[type], 28).Hidden()))
                                                    .Gap(6)
                                                    .Bind(out ShipTypeRoot)
                                            )
                                        )
                                    )
                                    .Gap(6)
                                    .Bind(out LimitedPropertyRoot)
                            )
                            .Gap(12)
                            .Grow(),
                        Column(
                                // The selected task's picture, grey while it is locked.
                                Stack(
                                        Icon(TaskPicture).Size(TaskTileWidth, TaskTileHeight).Bind(out TaskBg),
                                        Icon(Glyph.CheckCircle, 56)
                                            .Tint(Theme.Ally)
                                            .Centred()
                                            .Bind(out TaskCompleteObj)
                                            .Hidden(),
                                        Veil(
                                                Row(
                                                        Icon(Glyph.Lock, 32).Tint(Theme.Quiet),
                                                        Label().Wrapped().Bind(out UnlockDesc)
                                                    )
                                                    .Gap(8)
                                                    .Centred()
                                            )
                                            .Bind(out LockObj)
                                            .Hidden()
                                    )
                                    .Skinned(Skin.Well)
                                    .Clipped()
                                    .Size(TaskTileWidth, TaskTileHeight),
                                Flow(Prototype<UIMultipleRewardItem>().Bind(out RewardItemBox))
                                    .Gap(8)
                                    .Centred()
                                    .Bind(out RewardItemParent),
                                Actions(
                                    Button("LOC_ACCEPT", null, Emphasis.Primary)
                                        .Named("ClaimTask")
                                        .Bind(out GetRewardButton)
                                        .Hidden(),
                                    Button(LinkedText().Bind(out CompletePriceText))
                                        .Named("FinishTask")
                                        .Bind(out CompleteTaskButton)
                                        .Hidden(),
                                    Row(
                                            Icon(Glyph.CheckCircle, 28).Tint(Theme.Ally),
                                            Label("LOC_ALREADY_GET").Tint(Theme.Ally)
                                        )
                                        .Gap(8)
                                        .Bind(out GotRewardObj)
                                        .Hidden()
                                )
                            )
                            .Gap(12)
                            .Width(380)
                    )
                    .Gap(24),
                Spacer().Grow()
            )
            .Gap(12)
            .Pad(24);
}
