/*
 * Recomputes a button's dot from the player's fleet. OnEnable asks for the fleet with
 * OnFleetInfoGot as the callback, and the same method listens for later fleet data, so both ways
 * end in one calculation. A new board message can also switch the dot directly through
 * SetRedPoint.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The dot on a button that leads to the fleet: a new board message, or a challenge reward or season that waits
/// for the player.
/// </summary>
public class FleetButtonRedPoint : UIComponent
{
    private const int FleetChallengeUnlock = 22;

    public SceneObject? RedPointObj;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    protected override void Start()
    {
        base.Start();
        // Removing before adding leaves a single subscription even if the handler was already
        // there.
        Player.FleetMessageManager.OnHaveNewMessage -= SetRedPoint;
        Player.FleetMessageManager.OnHaveNewMessage += SetRedPoint;
        Player.FleetManager.OnFleetInfoGot += OnFleetInfoGot;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.FleetManager.IsFleetChallengeNewSeason(OnFleetInfoGot);
    }

    protected override void OnDestroy()
    {
        Player.FleetMessageManager.OnHaveNewMessage -= SetRedPoint;
        Player.FleetManager.OnFleetInfoGot -= OnFleetInfoGot;
        base.OnDestroy();
    }

    public void OnFleetInfoGot(FleetInfo? fleet)
    {
        // The callback may arrive after the button was destroyed.
        if (this == null || fleet == null)
            return;
        if (!fleet.allowTask)
        {
            SetRedPoint(false);
            return;
        }
        var level = fleet.Base?.Level ?? 0;
        // A missing unlock row or fleet base counts as closed, because a comparison with null is
        // false.
        var isOpen =
            SystemUnlockDataManager.sInstance.GetData(FleetChallengeUnlock) is { } unlock
            && Player.CurrentPlayerData.Level >= unlock.Level
            && fleet.Base?.Id >= 1
            && FleetRewardDataManager.sInstance.IsFleetChallengeTaskUnlock(level);
        // The message test stands outside the challenge condition, so a message lights the dot
        // while the challenge is still locked.
        SetRedPoint(
            isOpen
                && (
                    Player.TaskDataManager.IsFleetChallengeTaskCanGet(fleet)
                    || Player.FleetManager.IsFleetChallengeNewSeason(fleet)
                )
                || Player.FleetMessageManager.IsHaveNewMessage
        );
    }

    public void SetRedPoint(bool show)
    {
        if (this != null && RedPointObj != null)
            RedPointObj.SetActive(show);
    }
}
