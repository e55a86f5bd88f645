/*
 * Holds one port row and derives from it the texts, asset paths and unlock hint that are shown for
 * the port.
 */
namespace Tidewake.Game.Data;

/// <summary>A home port.</summary>
public class PortInfo(port_info_raw row)
{
    public string Icon = row.icon;
    public int Id = row.id;
    public string NameLoc = row.name_loc;
    public int Order = row.order;
    public string Prefab = row.prefab;
    public int Price = row.price;

    /// <summary>A <see cref="PORT_TYPE"/>.</summary>
    public int Type = row.type;
    public string Bgm = row.bgm;

    // The ship whose purchase unlocks the port.
    public int ShipNation = row.ship_nation;
    public int ShipLevel = row.ship_level;
    public int ShipType = row.ship_type;

    public int CompensationSilver = row.compensation_silver;
    public int CompensationSilverVM = row.compensation_silver_vm;

    public string Name => Loc.Text(NameLoc);
    public string PrefabPath => GlobalDefine.SCENE_PORT_PATH_PREFIX + Prefab;
    public string IconPath => GlobalDefine.SCENE_PORT_ICON_PATH + Icon;
    /// <summary>
    /// Built from the id instead of the Icon column: port 7 gives PortIcon/Port_Icon_7, so the
    /// asset's name must follow the id.
    /// </summary>
    public string IconItemPath => $"{GlobalDefine.SCENE_PORT_ICON_PATH}PortIcon/Port_Icon_{Id}";
    public int CompensationAmount => CompensationSilver;
    /// <summary>
    /// A price alone is not enough: a port of type Free or ProtTypeGold is excluded even if it has
    /// one.
    /// </summary>
    public bool IsQuickUnlockTyp => Price > 0 && (PORT_TYPE)Type is not (PORT_TYPE.Free or PORT_TYPE.ProtTypeGold);

    /// <summary>
    /// With ship type 0 the second pattern is used and the last argument stays empty. A level
    /// outside SHIP_LEVEL does not throw, since ElementAtOrDefault gives a default instead.
    /// </summary>
    public string ShipBuyUnlockTip =>
        Loc.Format(
            ShipType != 0 ? "LOC_PORT_UNLOCK_TIPS_1" : "LOC_PORT_UNLOCK_TIPS_2",
            Loc.Text(GlobalDefine.LOC_SHIP_NATION + ShipNation),
            GlobalDefine.SHIP_LEVEL.ElementAtOrDefault(ShipLevel),
            ShipType != 0 ? Loc.Text(GlobalDefine.LOC_SHIP_TYPE + ShipType) : ""
        );

    /// <summary>
    /// Has the shape of a Comparison, so it can be passed to List.Sort, which may reorder ports of
    /// equal Order.
    /// </summary>
    public static int SortByOrder(PortInfo aPortInfo, PortInfo bPortInfo) => aPortInfo.Order.CompareTo(bPortInfo.Order);
}
