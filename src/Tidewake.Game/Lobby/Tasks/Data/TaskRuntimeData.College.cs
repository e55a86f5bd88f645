namespace Tidewake.Game.Lobby;

// The naval college greets a captain at sign-in once for each milestone that he reaches, on each device: a milestone
// left unclaimed waits behind the red point of the harbour's button rather than opening itself at every sign-in.
public partial class TaskRuntimeData
{
    /// <summary>Whether the college has already opened itself at a sign-in for the milestone of this level.</summary>
    public bool HasGreetedAtLogin(int level) => Preferences.GetInt(GreetedLevelKey, 0) >= level;

    public void NoteGreetedAtLogin(int level) =>
        Preferences.SetInt(GreetedLevelKey, Math.Max(level, Preferences.GetInt(GreetedLevelKey, 0)));

    private static string GreetedLevelKey =>
        PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString(System.Globalization.CultureInfo.InvariantCulture)
        + GlobalDefine.NAVAL_COLLEGE_GREETED_LEVEL_KEY;
}
