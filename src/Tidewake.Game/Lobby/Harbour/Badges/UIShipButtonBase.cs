namespace Tidewake.Game.Lobby;

/// <summary>Fills what every entry of a ship shows alike. Its owner points it at the widgets and the ship first.</summary>
public class UIShipButtonBase
{
    public RawImage? ShipIcon;
    public RawImage? ShipFlag;
    public ShipData mShipData = null!;
    public Text ShipLevel = null!;
    public Text ShipName = null!;

    /// <summary>Its object carries a <see cref="UIShipTypeImageManager"/>.</summary>
    public Image ShipType = null!;
    public SceneObject LimitedShipIcon = null!;
    public SceneObject ShipAllMaxLevelIcon = null!;

    /// <summary>Gives the parts the colour of a gold, a limited or an ordinary ship.</summary>
    public static void Colour(bool isGold, bool isLimited, params ReadOnlySpan<Graphic> parts)
    {
        foreach (var part in parts)
            part.Color =
                isGold ? GlobalDefine.COLOR_SHIPGOLD
                : isLimited ? GlobalDefine.COLOR_SHIPLIMITED
                : GlobalDefine.COLOR_SHIPNORMAL;
    }

    /// <param name="flagPath">The folder of the flags; empty leaves the flag alone.</param>
    public void InitShipBaseInfo(string flagPath, Action? onShipIconLoaded = null)
    {
        var level = mShipData.CurrentLevelInfo;
        var place = mShipData.BaseInfo?.TechTree;
        var isLimited = place is { IsLimitedShip: true };
        if (ShipIcon != null)
            ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_ICON_PATH + level.Icon_path, ShipIcon, _ =>
                onShipIconLoaded?.Invoke()
            );
        if (ShipFlag != null && flagPath != "")
            ResourceLoadHelper.LoadTexture(flagPath + level.NationId, ShipFlag);
        ShipLevel.Value = (mShipData.BaseInfo?.FirstLevel ?? level).DescLevelStr;
        ShipName.Value = level.Name;
        LimitedShipIcon.SetActive(isLimited);
        ShipAllMaxLevelIcon.SetActive(!isLimited && mShipData.IsAllMaxLevelShip);
        ShipType.GetComponent<UIShipTypeImageManager>()?.Type = level.Type;
        Colour(place is { IsGoldShip: true }, isLimited, ShipLevel, ShipName, ShipType);
    }
}
