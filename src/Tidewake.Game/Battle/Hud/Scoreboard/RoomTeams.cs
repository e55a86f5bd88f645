/*
 * Renames the scoreboard's columns to the room's two teams for an observer.
 */
namespace Tidewake.Game.Battle;

public static class RoomTeams
{
    public const string FirstKey = "LOC_TRAINING_ROOM_TEAM_A";
    public const string SecondKey = "LOC_TRAINING_ROOM_TEAM_B";

    /// <summary>A room's observer has neither allies nor enemies.</summary>
    public static void NameForObserver(UILocalizationHelper? first, UILocalizationHelper? second)
    {
        // Without an avatar, or with one that takes part, the ally and enemy titles stay.
        if (CurrentBattle.Avatar is var avatar && (avatar == null || !avatar.IsObserverInRoomMode()))
            return;
        first?.LocId = FirstKey;
        second?.LocId = SecondKey;
        first?.Refresh();
        second?.Refresh();
    }
}
