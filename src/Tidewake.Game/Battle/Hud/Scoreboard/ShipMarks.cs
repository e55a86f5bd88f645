namespace Tidewake.Game.Battle;

/// <summary>The marks that tell a ship's class and grade.</summary>
public static class ShipMarks
{
    /// <summary>The icon that the ships' labels use; null outside a battle, and for what is no warship.</summary>
    public static Sprite? ClassIcon(int shipType) =>
        InGameHudManager.sInstance is var hud && hud != null && hud.MarkerOfShip != null
            ? hud.MarkerOfShip.TypeImages.ElementAtOrDefault(shipType - 1)
            : null;

    public static void ShowGrade(
        (bool IsGold, bool IsLimited, bool IsElite) ship,
        Graphic icon,
        Graphic level,
        SceneObject elite,
        SceneObject limited
    )
    {
        icon.Color = level.Color =
            ship.IsGold ? GlobalDefine.COLOR_SHIPGOLD
            : ship.IsLimited ? GlobalDefine.COLOR_SHIPLIMITED
            : Color.White;
        limited.SetActive(ship is { IsGold: false, IsLimited: true });
        elite.SetActive(ship.IsGold || ship is { IsLimited: false, IsElite: true });
    }

    public static Node EliteMark() => Icon(Glyph.Star, 24).Tint(Theme.Gold).Hidden();

    public static Node LimitedMark() => Icon(Glyph.TimerSand, 24).Tint(Theme.Violet).Hidden();
}
