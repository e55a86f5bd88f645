/*
 * Picks the survival event that applies now, by asking AnnounceDataManager for a running activity
 * and looking its event up in the imported table.
 */
namespace Tidewake.Game.Data;

public partial class PveSurviveDataManager : IDataManager<PveSurviveDataManager, PveSurviveDatabase>
{
    private const int DefaultEvent = 1;

    private Dictionary<int, PveSurviveData> mPveSurviveDataDic = [];
    private PveSurviveData? mPveSurviveData;

    /// <summary>The event of the first activity that was running when asked; until there is one, the default event.</summary>
    public PveSurviveData? PveSurviveData
    {
        get
        {
            // Once an event is stored, the activity is not asked for again. An activity whose
            // event is not in the table stores the default event instead.
            if (
                mPveSurviveData == null
                && AnnounceDataManager.sInstance.GetDefendToTheDeathBattleActivity() is { } activity
            )
                mPveSurviveData = Find((int)activity.EventId) ?? Find(DefaultEvent);
            // The fallback is returned without being stored, so an activity that starts later can
            // still be picked up.
            return mPveSurviveData ?? Find(DefaultEvent);
        }
    }

    protected override void OnLoaded(PveSurviveDatabase asset) =>
        mPveSurviveDataDic = asset.SerializablePveSurviveData.ToDictionary();

    private PveSurviveData? Find(int eventId) => mPveSurviveDataDic.GetValueOrDefault(eventId);
}
