/*
 * Shows who added to one challenge task. Show loads the asset, creates the box and hands it to
 * Init, which draws the fleet's progress at once and the ranked list when the members' user
 * records arrive. Closing destroys the box.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Every contributor of one fleet challenge task, ranked, over the fleet's progress.</summary>
public partial class UIFleetChallengeTaskBox : MonoSingleton<UIFleetChallengeTaskBox>
{
    public const string PrefabPath = "UI/Prefab/FleetChallageTaskBox";

    public Image ProgressImage = null!;
    public Text ProgressText = null!;
    public SceneObject NoProgressTipGameObject = null!;
    public UIFleetChallengeTaskListView ChallengeTaskListView = null!;

    private TaskInfoData? mTaskData;
    private FleetInfo? mFleet;

    public static void Show(TaskInfoData row, FleetInfo fleet) => _ = new AssetLoadTask(PrefabPath, asset =>
        {
            if (asset != null)
                UIRoot.Load<UIFleetChallengeTaskBox>(PrefabPath);
            // Does nothing when no box exists, as after a failed load.
            sInstance?.Init(row, fleet);
        });

    public void Init(TaskInfoData row, FleetInfo fleet)
    {
        (mTaskData, mFleet) = (row, fleet);
        // A fleet without statistics counts as progress 0, which shows the empty notice in place
        // of the list.
        var progress = fleet.Stat?.GetFleetChallegenTaskProgress(row.Id) ?? 0;
        var target = fleet.BuffFleetChallengeNum(row.TargetAmount);
        ProgressText.Value = progress + "/" + target;
        // The cast comes before the division and keeps the fraction: 30 of 120 fills 0.25.
        ProgressImage.FillAmount = (float)progress / target;
        NoProgressTipGameObject.SetActive(progress == 0);
        ChallengeTaskListView.SceneObject.SetActive(progress > 0);
        LocalCacheManager.sInstance.GetMultiUserInfo([.. fleet.Members.Select(member => member.UserData)], records =>
        {
            // The answer may come after the box was closed. The ranking reads the fields, so after
            // a second Init it uses the newer task.
            if (this == null || records == null || mFleet == null || mTaskData == null)
                return;
            ChallengeTaskListView.DataSource = new ObservableList<FleetChallengeTaskMember>(
                FleetChallengeTaskMember.Rank(mFleet, mTaskData.Id, records)
            );
        });
    }

    public void OnCloseClick() => Destroy(SceneObject);

    public static int Comparison(FleetChallengeTaskMember a, FleetChallengeTaskMember b) =>
        FleetChallengeTaskMember.Comparison(a, b);
}
