namespace Tidewake.Game.Battle;

/// <summary>The battle's most asked questions, answered also where there is no battle, as in the harbour.</summary>
[NoPatch]
public static class CurrentBattle
{
    public static bool Exists => BattleManager.sInstance != null;

    /// <summary>The client runs the battle alone, as in a tutorial.</summary>
    public static bool IsLocal => Exists && BattleManager.sInstance.IsLocalMode;

    /// <summary>The player's own ship.</summary>
    public static ShipController? Avatar => Exists ? BattleManager.sInstance.AvatarShip : null;

    /// <summary>The ship that the camera and the HUD follow.</summary>
    public static ShipController? Observed => Exists ? BattleManager.sInstance.ObservingShip : null;

    public static bool IsAvatar(GameUnit? unit) => unit != null && unit == Avatar;

    public static bool IsObserved(GameUnit? unit) => unit != null && unit == Observed;
}
