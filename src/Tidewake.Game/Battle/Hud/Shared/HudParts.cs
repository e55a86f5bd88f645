namespace Tidewake.Game.Battle;

/// <summary>What the battle screen's controls have in common.</summary>
internal static class HudParts
{
    public static readonly Color Shade = Theme.Ground.WithAlpha(0.72f);

    /// <summary>Darkens the part of a round button that is still cooling down.</summary>
    public static Node CoolDownPie() => Ring(Shade, 0).With<Image>(pie => pie.FillClockwise = false).Fill(2);

    public static Node Seconds(int size = 28) => Number().FontSize(size).Centred().Outlined().Fill();

    /// <summary>The line of text above the sight.</summary>
    public static void ShowTip(string key, Color colour) =>
        InGameHudManager.sInstance.DamageShow.CreateTip(Loc.Text(key), colour);

    public static void ShowOnly(Transform root, int childIndex)
    {
        for (var i = 0; i < root.ChildCount; i++)
            root.GetChild(i).SceneObject.SetActive(i == childIndex);
    }

    /// <summary>Of two sets of icons shows one, and of that set one icon.</summary>
    public static void ShowIcon(Transform usual, Transform other, bool isOther, int index)
    {
        usual.SceneObject.SetActive(!isOther);
        other.SceneObject.SetActive(isOther);
        ShowOnly(isOther ? other : usual, index);
    }

    /// <summary>A line from a squadron to where it is bound, handed to the line drawer.</summary>
    public static Line StartLine()
    {
        var line = new Line { points = new Vector3[2], color = Color.White.WithAlpha(0.75f) };
        DrawLineManager.sInstance?.DrawLine(line);
        return line;
    }

    public static string Letter(int index) =>
        GlobalDefine.SEIZE_INDEXS[Math.Clamp(index, 0, GlobalDefine.SEIZE_INDEXS.Length - 1)];

    /// <summary>A ship of a local battle has no player's name, and one without a captain an empty one.</summary>
    public static string DisplayName(this ShipController ship) =>
        ship.ShipProperty.UserName switch
        {
            null => PlayerDataManager.sInstance.CurrentPlayerData.Name,
            "" => ship.ShipProperty.ShipName ?? "",
            var name => name,
        };
}
