namespace Tidewake.Game.Data;

public class TrainingPlanDataBase() : SheetData(typeof(Training_Plan_exceldata))
{
    public ScriptableDictionary<int, TrainingPlanData> SerializeableTrainingPlanData;
    public ScriptableDictionary<int, TrainingPlanData> SerialzeableNewPlayerTrainingPlanData;

    protected override void Import()
    {
        var byIsNewPlayer = Rows<Training_Plan_raw>()
            .ToLookup(row => row.reward_type == 0, row => new TrainingPlanData(row));
        SerializeableTrainingPlanData = byIsNewPlayer[false].ToTable(step => step.Level, step => step);
        SerialzeableNewPlayerTrainingPlanData = byIsNewPlayer[true].ToTable(step => step.Level, step => step);
    }
}
