/*
 * Splits the training plan sheet by reward_type, 0 for new players and other values for the common
 * plan, into two tables keyed by level.
 */
namespace Tidewake.Game.Data;

public class TrainingPlanDataBase() : SheetData(typeof(Training_Plan_exceldata))
{
    public class TrainingPlanDic : ScriptableDictionary<int, TrainingPlanData>;

    public TrainingPlanDic SerializeableTrainingPlanData;
    public TrainingPlanDic SerialzeableNewPlayerTrainingPlanData;

    protected override void Import()
    {
        // A lookup gives an empty sequence for a missing key, so a plan without rows becomes an
        // empty table.
        var byIsNewPlayer = Rows<Training_Plan_raw>()
            .ToLookup(row => row.reward_type == 0, row => new TrainingPlanData(row));
        SerializeableTrainingPlanData = byIsNewPlayer[false]
            .ToTable(new TrainingPlanDic(), step => step.Level, step => step);
        SerialzeableNewPlayerTrainingPlanData = byIsNewPlayer[true]
            .ToTable(new TrainingPlanDic(), step => step.Level, step => step);
    }
}
