/*
 * Builds the rows of one part of a group by copying singleAttr into two pools, one for titles and
 * one for attributes. Init frees both; once the ship and AttrList are set, titles are added and
 * then SetTypeList adds the lines. Each row taken becomes the last child of AttrRoot, so titles
 * have to come before lines. SetTypeList follows the catalogue's list, or in the self-check judges
 * the part itself and destroys it when it is not valid.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Lobby;

/// <summary>One part of a group: the titles of a weapon, then its lines.</summary>
public class ShipDetailInfoWeaponSubTypePanel : UIComponent
{
    public ShipDetailInfoSingleAttr singleAttr = null!;
    public Transform AttrRoot = null!;
    public Color TitleNameColor = new(1, 0, 0);

    private readonly List<ShipDetailInfoSingleAttr> mSpecialViceTitleList = [];
    private readonly List<ShipDetailInfoSingleAttr> mAttrItemInitList = [];
    private List<ShipInfoDetailData> mAttrList = [];

    public int SubType { get; set; }
    public ShipData CurrentShipData { get; set; } = null!;
    public List<ShipInfoDetailData> AttrList
    {
        get => mAttrList;
        set => mAttrList = value;
    }

    /// <summary>True when the ship carries no such weapon.</summary>
    public static bool TypeWeaponCountShow(ShipData ship, int type, int subType)
    {
        // Types without a count attribute, and guns outside subtypes 1 to 3, give null and so
        // false. Guns with subtype 2 and an AttrGun2Amount of 0 give true.
        ROLE_ATTR_E? count = (type, subType) switch
        {
            (ShipDetailInfoDetailPanel.Torpedoes, _) => AttrTorpedoAmount,
            (ShipDetailInfoDetailPanel.Guns, 1) => AttrGun1Amount,
            (ShipDetailInfoDetailPanel.Guns, 2) => AttrGun2Amount,
            (ShipDetailInfoDetailPanel.Guns, 3) => AttrGun3Amount,
            _ => null,
        };
        return count is { } attribute && ship.CurrentLevelInfo.GetProperty(attribute) == 0;
    }

    public static void SetListItemDisShow<T>(List<T> items, int firstIndex)
        where T : Component
    {
        foreach (var item in items.Skip(firstIndex))
            item.SceneObject.SetActive(false);
    }

    public void Init()
    {
        ShipDetailInfoPanelManager.ReturnAllToPool(mSpecialViceTitleList);
        ShipDetailInfoPanelManager.ReturnAllToPool(mAttrItemInitList);
    }

    /// <param name="title">The key of a text of the form "name|value".</param>
    public void AddTitle(string title)
    {
        var row = Take(mSpecialViceTitleList);
        if (Loc.Text(title, LOC_TYPE.l_ShipInfo).Split('|') is not [var name, var value, ..])
            return;
        (row.Name.Value, row.Num.Value) = (name, value);
        row.Name.Color = row.Num.Color = TitleNameColor;
    }

    /// <summary>
    /// Empty keys take no row, so a list of "a", "" and "b" fills two adjacent rows.
    /// </summary>
    public void AddTitle(List<string> titles) => titles.FindAll(title => title != "").ForEach(AddTitle);

    public void DisableAllTitleNum() => DisableTitleNum(null);

    /// <summary>Blanks the figures of the titles that only the other ship has.</summary>
    public void DisableTitleNum(List<string>? own)
    {
        // Row positions are matched with the ship's own titles: a null list, a shorter one or an
        // empty entry blanks the figure. Idle rows are blanked too, which Take undoes on reuse.
        foreach (var (index, row) in mSpecialViceTitleList.Index())
        {
            if (string.IsNullOrEmpty(own?.ElementAtOrDefault(index)))
                row.Num.Value = ShipDetailInfoSingleAttr.NoValue;
        }
    }

    public void SetTypeList(int type, int subType, out bool isShown)
    {
        SubType = subType;
        var isSelfCheck = !ShipDetailInfoShowManager.ValidControlledByManager;
        foreach (
            var attribute in mAttrList.Where(line =>
                isSelfCheck || ShipDetailInfoShowManager.sInstance.ValidSingleAttributes.Contains(line.AttrId)
            )
        )
        {
            // Shipdata comes first in the tuple because writing Attr fills the row from it.
            var line = Take(mAttrItemInitList);
            (line.Shipdata, line.Attr) = (CurrentShipData, attribute);
        }
        isShown = !isSelfCheck || ShipDetailInfoDetailPanel.IsValid(CurrentShipData, mAttrList, type, subType);
        if (!isShown)
            Destroy(SceneObject);
    }

    private ShipDetailInfoSingleAttr Take(List<ShipDetailInfoSingleAttr> pool)
    {
        // The texts are then reset to the template's, since a line whose value is 0 never writes
        // Num and would show the previous ship's figure.
        var row = ShipDetailInfoPanelManager.GetDataFromListPool(pool, singleAttr, AttrRoot);
        (row.Name.Value, row.Num.Value) = (singleAttr.Name.Value, singleAttr.Num.Value);
        return row;
    }

    private Node Layout()
    {
        TitleNameColor = Theme.Gold;
        return Column(Prototype<ShipDetailInfoSingleAttr>().Bind(out singleAttr)).Gap(0).Bind(out AttrRoot);
    }
}
