namespace Tidewake.Game.Lobby;

// A school answered "Not now", or left unfinished, waits on the task page's Achievements tab behind its Train button.
// Its red point shows the way there until the captain has seen that tab with the school on it, on each device; after
// that it stays quiet, so that a school he does not want is not a standing call.
public partial class TaskRuntimeData
{
    /// <summary>Whether the captain has seen the Achievements tab while this school waited on it.</summary>
    public bool HasSeenWaitingSchool(int tutorial) => Preferences.GetInt(WaitingSchoolSeenKey(tutorial), 0) == 1;

    public void NoteWaitingSchoolSeen(int tutorial) => Preferences.SetInt(WaitingSchoolSeenKey(tutorial), 1);

    private static string WaitingSchoolSeenKey(int tutorial) =>
        PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString(System.Globalization.CultureInfo.InvariantCulture)
        + GlobalDefine.WAITING_SCHOOL_SEEN_KEY
        + tutorial.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
