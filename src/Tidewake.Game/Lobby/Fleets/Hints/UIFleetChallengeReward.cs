namespace Tidewake.Game.Lobby;

/// <summary>Offers the final reward of a finished fleet challenge, once per notice from the server.</summary>
public partial class UIFleetChallengeReward : UIComponent
{
    public const string PrefabPath = "UI/Prefab/UIFleetChallengeReward";

    public SceneObject[] RewardBoxs = [];

    private uint mFleetId;
    private static UIFleetChallengeReward? mInstance;

    /// <summary>The one pop-up, made hidden when there is none.</summary>
    public static UIFleetChallengeReward Instance
    {
        get
        {
            if (mInstance == null)
            {
                mInstance = UIRoot.Load<UIFleetChallengeReward>(PrefabPath)!;
                mInstance.SceneObject.SetActive(false);
            }
            return mInstance;
        }
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        var tasks = PlayerDataManager.sInstance.TaskDataManager;
        // A level outside the boxes shows none of them.
        for (var i = 0; i < RewardBoxs.Length; i++)
            RewardBoxs[i].SetActive(i == tasks.FleetChanllengeRewardLevel - 1);
        mFleetId = tasks.FleetChanllengeRewardFleetId;
        tasks.FinishShowFleetReward();
    }

    public void OnClickReceiveButton()
    {
        PlayerDataManager.sInstance.TaskDataManager.SendFleetChallengeTaskRewardReq(mFleetId);
        Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        if (mInstance == this)
            mInstance = null;
        base.OnDestroy();
    }
}
