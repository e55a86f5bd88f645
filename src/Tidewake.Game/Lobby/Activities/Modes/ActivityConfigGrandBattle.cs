/*
 * Turns a grand battle message into an event whose inherited IsInTime checks the dates and the
 * daily windows.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The grand battle.</summary>
public class ActivityConfigGrandBattle : ActivityConfigDailyBattle
{
    public ActivityConfigGrandBattle SetData(active_config_grand_battle message)
    {
        SetHeader(message.BaseInfo, message.ShipLevelMin, message.ShipLevelMax);
        // A fresh list keeps a repeated call from adding to the old windows.
        Times = [];
        foreach (var time in message.BattleTimes)
        {
            var window = new ActivityConfigEncounterTime();
            window.SetData(time);
            Times.Add(window);
        }
        return this;
    }
}
