/*
 * Presents a training plan as an activity; the conversion can yield null, so check it before
 * announcing.
 */
namespace Tidewake.Game.Data;

public partial class TrainingPlanDataManager
{
    public ActivityConfigBase? ConverToActivityConfig() => null;

    public bool IsAddToAnnounceActivity => false;
}
