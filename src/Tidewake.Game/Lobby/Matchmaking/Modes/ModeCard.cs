/*
 * Holds the pieces of one timed mode's card and switches them from values the caller has worked
 * out, such as the end date, tier range, opening windows, lock and live state. Only the time left
 * and the unlock check are looked up here, from the server clock and from the helper component on
 * Obj, which must be present.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The parts of a timed mode's card.</summary>
public class ModeCard
{
    public SceneObject Obj;
    public Text TimeText;
    public Text ShipLevelLimitText;
    public ModeTimeStruct Time;
    public SceneObject Live;
    public SceneObject Unlock;
    public SceneObject Lock;

    /// <summary>Veils the card while it cannot be played.</summary>
    public SceneObject EventMark;

    public bool IsUnlocked => Obj.GetComponent<UISystemUnlockHelper>()!.CheckIsUnlock();

    public static string GetLeftTimeString(DateTime end)
    {
        // Days is the whole days and Hours the remainder, so 53 and a half hours left gives 2 days
        // and 5 hours.
        var span = end - PlayerDataManager.sInstance.LocalServerUTCDateTime;
        return $" {Loc.Format("LOC_D", span.Days)} {Loc.Format("LOC_H", span.Hours)}";
    }

    public void ShowTerms(DateTime end, int lowestTier, int highestTier, string joiner = "-")
    {
        TimeText.Value = GetLeftTimeString(end);
        ShipLevelLimitText.Value = Loc.Format(
            "LOC_SHIP_LEVEL_1",
            Util.ToRoman(lowestTier) + joiner + Util.ToRoman(highestTier)
        );
    }

    public void ShowHours(IEnumerable<string> windows, bool isLive)
    {
        Time.SetActive(true);
        Time.ShowTimes([.. windows]);
        Live.SetActive(isLive);
    }

    public void ShowLock(bool isLocked)
    {
        Lock.SetActive(isLocked);
        Unlock.SetActive(!isLocked);
    }

    public void ShowState(bool isLocked, bool isLive)
    {
        ShowLock(isLocked);
        EventMark.SetActive(isLocked || !isLive);
    }
}
