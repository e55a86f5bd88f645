namespace Tidewake.Game.Data;

/// <summary>The two training plans: one for new players and one for all others.</summary>
public partial class TrainingPlanDataManager : IDataManager<TrainingPlanDataManager, TrainingPlanDataBase>
{
    public const int ActivityType = 10086;

    private Dictionary<int, TrainingPlanData> mCommonTrainData = [];
    private Dictionary<int, TrainingPlanData> mNewPlayerTrainData = [];

    protected override void OnLoaded(TrainingPlanDataBase asset)
    {
        mCommonTrainData = asset.SerializeableTrainingPlanData.ToDictionary();
        mNewPlayerTrainData = asset.SerialzeableNewPlayerTrainingPlanData.ToDictionary();
    }
}
