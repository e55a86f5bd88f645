/*
 * Shows a popup with one reward box card for each rank type in the current ladder season. Show
 * loads the popup or reuses the static instance, then activates it. The first OnEnable builds the
 * cards, and Hide merely deactivates the popup, so they are still there at the next Show.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The reward box of every rank type of the season, built once and only hidden between showings.</summary>
public partial class UILadderReawrdBoxList : UIComponent
{
    public const string PrefabPath = "UI/Prefab/LadderRewardBoxList";

    private static UILadderReawrdBoxList? sInstance;

    public Transform RewardBoxGrid = null!;
    public UILadderRewardBoxItem RewardBoxItemTemplate = null!;

    private bool mIsBuilt;

    public static UILadderReawrdBoxList? Instance => sInstance;

    public static void Show()
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<UILadderReawrdBoxList>(PrefabPath);
        sInstance?.SceneObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mIsBuilt)
            return;
        // Set before the build, so the cards come from the season data present at the first
        // enable.
        mIsBuilt = true;
        CreateBoxList();
    }

    protected override void OnDestroy()
    {
        // Clearing the reference makes the next Show load a new popup instead of activating a
        // destroyed one.
        if (sInstance == this)
            sInstance = null;
        base.OnDestroy();
    }

    public void CreateBoxList()
    {
        // Without a season no card is made. Assigning LadderLevel is what fills the new card,
        // because its setter redraws.
        foreach (var rankType in PlayerDataManager.sInstance.LadderRankManager.GetCurrentData()?.LadderLevelList ?? [])
            Instantiate(RewardBoxItemTemplate, RewardBoxGrid, keepWorldPose: false).LadderLevel = rankType;
    }

    public void ConfirmClick() => Hide();

    public void Hide() => SceneObject.SetActive(false);

    // Wider than a plain dialog: a season's five rank types stand side by side inside its frame.
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
                "LOC_LADDER_REWARD_BOXES",
                Hide,
                1080,
                Row(Prototype<UILadderRewardBoxItem>().Bind(out RewardBoxItemTemplate))
                    .Gap(16)
                    .Centred()
                    .Bind(out RewardBoxGrid),
                Actions(Button("LOC_OK", ConfirmClick, Emphasis.Primary))
            )
            .Named("LadderRewardBoxList");
}
