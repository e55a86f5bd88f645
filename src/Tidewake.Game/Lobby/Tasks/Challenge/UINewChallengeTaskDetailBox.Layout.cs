/*
 * Builds the node tree of the task detail box and binds its parts to the fields that the rest of
 * the class fills in. Texts, icons and bars start without a task's data, and the four action
 * buttons are given null handlers, which Start replaces with listeners. The reward row holds a
 * single prototype item box, which RefreshReward later copies through a pool.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewChallengeTaskDetailBox
{
    /// <summary>
    /// The order is a contract with UpdateUI, which shows icon i when the task's ShipType equals i
    /// + 1: Destroyer answers to 1, Submarine to 5. Reordering the list would put the wrong icon on
    /// a task.
    /// </summary>
    private static readonly Naval[] sClasses =
    [
        Naval.Destroyer,
        Naval.Cruiser,
        Naval.Battleship,
        Naval.Carrier,
        Naval.Submarine,
    ];

    [Template("UI/Prefab/UINewChallengeTaskDetailBox")]
    private Node Layout()
    {
        // Must come before the tree is built, since the Select below binds each icon straight into
        // its element of this array, and the field starts out empty.
        ShipTypes = new SceneObject?[sClasses.Length];
        return Dialog(
            "LOC_NEW_TASK_DETAIL_TITLE",
            OnClose,
            Paragraph().Wrapped().Bind(out Desc),
            Column(
                    Row(Label("LOC_NEW_TASK_PROGRESS"), Spacer(), Number().Bind(out Progress)),
                    Stack(Bar(Theme.Line).Height(12), BarFill(Theme.Sky).Height(12).Bind(out ProgressSlider))
                )
                .Gap(8),
            Field("LOC_NEW_TASK_SHIP_TIER", Label().Bind(out ShipLevel)),
            Field("LOC_NEW_TASK_SHIP_NATION", Label("LOC_NO_LIMIT").Bind(out ShipNation)),
            Field(
                "LOC_NEW_TASK_SHIP_CLASS",
                Row([
                        Label().Bind(out ShipType),
                        .. sClasses.Select((naval, i) => Icon(naval, 32).Bind(out ShipTypes[i]).Hidden()),
                    ])
                    .Gap(8)
            ),
            Section(
                "LOC_REWARD",
                Row(Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out GameItemTemplate))
                    .Gap(8)
                    .Bind(out RewardParent)
            ),
            Actions(
                Button("LOC_NEW_TASK_REPLACE", null).Bind(out ReplaceButton),
                Button("LOC_NEW_TASK_ABANDON", null, Emphasis.Danger).Bind(out RemoveButton),
                Button("LOC_NEW_TASK_ACCEPT", null, Emphasis.Primary).Bind(out AcceptButton),
                Button("LOC_TASK_CLAIM", null, Emphasis.Primary).Bind(out CollectRewardButton)
            )
        );
    }
}
