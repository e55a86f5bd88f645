namespace Tidewake.Game.Lobby;

/// <summary>
/// Which event battles have opened since the player was last told of them. The marquee collects their names, shows
/// them, then has the running activities recorded as seen: the next activity of a mode brings its notice back.
/// </summary>
public class NoticeTipsDataManager : Singleton<NoticeTipsDataManager>
{
    private readonly Queue<string> mNoticeTips = new();
    private bool mIsShowed;

    private static AnnounceDataManager Calendar => AnnounceDataManager.sInstance;

    /// <param name="isShowed">False collects the notices that are due; true records the running activities as seen.</param>
    public Queue<string> CheckOpenedBattleMode(bool isShowed)
    {
        mIsShowed = isShowed;
        // A pass that collects finds again every notice not yet recorded as seen: the names left from an earlier
        // pass would come twice, and in the language of their time.
        if (!isShowed)
            mNoticeTips.Clear();
        CheckRealisticMode();
        CheckSmallTeamBattle();
        CheckAsymmetricBattle();
        CheckDefendToTheDeathBattle();
        CheckEncounterBattle();
        CheckRebornBattle();
        CheckChijiBattle();
        CheckGrandBattle();
        return mNoticeTips;
    }

    public void CheckRealisticMode() =>
        Check("RealisticMode", Calendar.GetRealisticModeActivity()?.BaseConfig, "LOC_GAME_MODE_48");

    public void CheckSmallTeamBattle() =>
        Check("SmallTeamBattle", Calendar.GetSmallTeamBattleActivity()?.BaseConfig, "LOC_GAME_MODE_47");

    public void CheckAsymmetricBattle() =>
        Check("AsymmetricBattle", Calendar.GetAsymmetricBattleActivity()?.BaseConfig, "LOC_GAME_MODE_31");

    public void CheckDefendToTheDeathBattle() =>
        Check("DefendToTheDeathBattle", Calendar.GetDefendToTheDeathBattleActivity()?.BaseConfig, "LOC_GAME_MODE_46");

    public void CheckEncounterBattle() =>
        Check("EncounterBattle", Calendar.GetEncounterBattleActivity()?.BaseConfig, "LOC_GAME_MODE_19");

    public void CheckRebornBattle() =>
        Check("RebornBattle", Calendar.GetRebornBattleActivity()?.BaseConfig, "LOC_DOMINATION_RESPAWN");

    public void CheckChijiBattle() =>
        Check("ChijiBattle", Calendar.GetChijiBattleActivity()?.BaseConfig, "LOC_GAME_MODE_25");

    public void CheckGrandBattle() =>
        Check("GrandBattle", Calendar.GetGrandBattleActivity()?.BaseConfig, "LOC_GRAND_BATTLE");

    /// <summary>An absent key reads as 0, so an activity whose id is 0 is never announced.</summary>
    public void CheckTips(string battleMode, int id, string locId)
    {
        if (Preferences.GetInt(Calendar.LOCAL_SAVE_PREFIX + battleMode) != id)
            mNoticeTips.Enqueue(Loc.Text(locId));
    }

    public void SaveShowedTips(string battleMode, int id)
    {
        var key = Calendar.LOCAL_SAVE_PREFIX + battleMode;
        if (Preferences.HasKey(key))
            Preferences.DeleteKey(key);
        Preferences.SetInt(key, id);
        Preferences.Save();
    }

    private void Check(string battleMode, ActivityConfigBase? running, string locId)
    {
        if (running == null)
            return;
        if (mIsShowed)
            SaveShowedTips(battleMode, running.ActivityId);
        else
            CheckTips(battleMode, running.ActivityId, locId);
    }
}
