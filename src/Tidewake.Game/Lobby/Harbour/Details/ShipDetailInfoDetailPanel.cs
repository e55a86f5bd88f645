/*
 * Builds one titled group of ship details from pooled part panels. Writing TypeList starts it: the
 * lines are divided by subtype, old panels go back to the pool, and SetAttr picks the builder for
 * the group's type. The builders share BuildParts, which decides whether a part is shown, lets a
 * callback title it and then fills it. CurrentShipData, and OtherShipData for a comparison, must
 * be set before TypeList, since the build runs inside its setter.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One group of the detail panel. Guns, torpedoes and aircraft have a part for each weapon; other groups have one.</summary>
public class ShipDetailInfoDetailPanel : UIComponent
{
    public const int Guns = 5;
    public const int Torpedoes = 6;
    public const int Aircraft = 7;

    public Text TitleName = null!;
    public ShipDetailInfoWeaponSubTypePanel? SubAttrPanel;
    public Transform SubPanelRoot = null!;

    private readonly List<ShipDetailInfoWeaponSubTypePanel> mShipWeaponSubPanelList = [];
    private OrderedDictionary<int, List<ShipInfoDetailData>> mSubListDic = [];
    private ShipInfoDetailTypeList mTypeList = new();
    /// <summary>
    /// The subtype handed to the part panel. The title callbacks change it during a build, and
    /// SetSubTypePanelData reads it straight after.
    /// </summary>
    private int mSubTypeID;
    private ShipData? mOtherShipData;

    public ShipData CurrentShipData { get; set; } = null!;

    /// <summary>Null unless two ships are compared.</summary>
    public ShipData? OtherShipData
    {
        get => mOtherShipData;
        set => mOtherShipData = value;
    }
    public int AttributeType { get; private set; }

    /// <summary>Writing builds the group.</summary>
    public ShipInfoDetailTypeList TypeList
    {
        get => mTypeList;
        set
        {
            (mTypeList, mSubTypeID) = (value, 1);
            // The first line gives the type and title for the whole group; an empty list leaves
            // both as they were.
            if (value.TypeList is [var first, ..])
                (AttributeType, TitleName.Value) = (first.TypeId, Loc.Text(first.TypeName));
            DivSubType();
            // Old panels go back before the build, so BuildParts can take them again.
            ShipDetailInfoPanelManager.ReturnAllToPool(mShipWeaponSubPanelList);
            SetAttr();
        }
    }

    /// <summary>
    /// True when no manager is in charge: the group then judges for itself what to show, instead of
    /// asking IsTypeExist.
    /// </summary>
    private static bool IsSelfCheck => !ShipDetailInfoShowManager.ValidControlledByManager;

    /// <summary>
    /// A part needs at least one line that is valid for the ship, and TypeWeaponCountShow must
    /// answer false for it.
    /// </summary>
    public static bool IsValid(ShipData ship, List<ShipInfoDetailData> lines, int type, int subType) =>
        lines.Exists(line => ShipDetailInfoSingleAttr.IsValid(ship, line.AttrId))
        && !ShipDetailInfoWeaponSubTypePanel.TypeWeaponCountShow(ship, type, subType);

    /// <summary>The parts of one group that are worth showing for a ship.</summary>
    public static List<(int Type, int SubType, int ShipId)> GetValidAtrribute(
        ShipData ship,
        List<ShipInfoDetailData> lines
    )
    {
        if (lines is not [{ TypeId: var type }, ..])
            return [];
        // Groups without weapons are one part under key 1, the number that SetTypeList also uses.
        // They are not divided here, because BySubType would drop their lines with subtype 0.
        var parts = type is Guns or Torpedoes or Aircraft ? BySubType(lines) : new() { [1] = lines };
        return
        [
            .. parts
                .Where(part => IsValid(ship, part.Value, type, part.Key))
                .Select(part => (type, part.Key, ship.ShipId)),
        ];
    }

    public void DivSubType() => mSubListDic = BySubType(mTypeList.TypeList);

    public void SetAttr()
    {
        if (AttributeType == Guns)
            SetGunAttr();
        else if (AttributeType == Torpedoes)
            SetTorpedoAttr();
        else if (AttributeType == Aircraft)
            SetPlaneWeaponAttr();
        else
            SetTypeList();
    }

    /// <summary>
    /// Batteries 1, 2 and 3 take their titles from Weapon1, Weapon3 and Weapon4. Weapon2 is left
    /// out because it holds the torpedo or aircraft titles.
    /// </summary>
    public void SetGunAttr() =>
        BuildParts(mSubListDic, (panel, battery, owner) => TitleBattery(panel, battery, owner, ship => battery switch
                {
                    1 => ship?.Weapon1,
                    2 => ship?.Weapon3,
                    3 => ship?.Weapon4,
                    _ => null,
                }));

    public void SetTorpedoAttr() =>
        BuildParts(mSubListDic, (panel, battery, owner) =>
            TitleBattery(panel, battery, owner, ship => battery == 1 ? ship?.Weapon2 : null)
        );

    /// <summary>
    /// Aircraft share the one Weapon2 list, a title for each squadron: squadron 2 takes the second
    /// entry. Squadrons above 3, or above 5 under the manager, get no title, nor do those whose
    /// entry is missing or empty.
    /// </summary>
    public void SetPlaneWeaponAttr() => BuildParts(mSubListDic, (panel, squadron, owner) =>
        {
            // Without a second ship this compares with null and is false, so the titles come from
            // the current ship.
            var isOthers = owner == mOtherShipData?.ShipId;
            var titles = (isOthers ? mOtherShipData! : CurrentShipData).BaseInfo?.Introduction?.Weapon2;
            if (
                squadron > (IsSelfCheck ? 3 : 5)
                || titles?.ElementAtOrDefault(squadron - 1) is not { Length: > 0 } title
            )
                return;
            panel.AddTitle(title);
            // The indexer looks up by key, not by position, and the lines under a key all have it
            // as their subtype.
            mSubTypeID = mSubListDic[squadron][0].SubType;
            if (isOthers)
                panel.DisableAllTitleNum();
        });

    /// <summary>
    /// The whole list makes a single part under the number that the TypeList setter has reset to 1;
    /// no titles are added.
    /// </summary>
    public void SetTypeList() => BuildParts(new() { [mSubTypeID] = mTypeList.TypeList }, (_, _, _) => { });

    /// <returns>Whether the part has anything to show.</returns>
    public bool SetSubTypePanelData(ShipDetailInfoWeaponSubTypePanel panel, List<ShipInfoDetailData> lines)
    {
        (panel.AttrList, panel.CurrentShipData) = (lines, CurrentShipData);
        panel.SetTypeList(AttributeType, mSubTypeID, out var isShown);
        return isShown;
    }

    public void AddWeaponTitles(List<string> titles, ShipDetailInfoWeaponSubTypePanel panel) => panel.AddTitle(titles);

    /// <param name="shipId">The only ship that has the weapon; 0 when both do.</param>
    public List<string> MergeWeaponTitle(List<string> own, List<string> other, int shipId)
    {
        // When only one ship has the weapon, its own list is returned as it is, not a copy.
        if (shipId != 0)
            return shipId == CurrentShipData.ShipId ? own : other;
        // Works on a copy, since the caller still needs its own titles unchanged. The current
        // ship's titles win, and the other's fill blanks or extend the end: A and a blank merged
        // with B, C, D give A, C, D.
        List<string> merged = [.. own];
        foreach (var (index, title) in other.Index().Where(entry => entry.Item != ""))
        {
            if (index >= merged.Count)
                merged.Add(title);
            else if (merged[index] == "")
                merged[index] = title;
        }
        return merged;
    }

    /// <summary>
    /// Parts keep the order in which their subtypes first appear, and lines with subtype 0 are left
    /// out. Lines with subtypes 2, 1, 2, 0 give part 2 with two lines, then part 1 with one.
    /// </summary>
    private static OrderedDictionary<int, List<ShipInfoDetailData>> BySubType(List<ShipInfoDetailData> lines) =>
        new(
            lines
                .Where(line => line.SubType != 0)
                .GroupBy(line => line.SubType)
                .Select(part => KeyValuePair.Create(part.Key, part.ToList()))
        );

    /// <summary>
    /// The order inside the loop matters: Init prepares the pooled panel, addTitles may set
    /// mSubTypeID, and only then does SetSubTypePanelData read it.
    /// </summary>
    private void BuildParts(
        OrderedDictionary<int, List<ShipInfoDetailData>> parts,
        Action<ShipDetailInfoWeaponSubTypePanel, int, int> addTitles
    )
    {
        var isAnyShown = false;
        foreach (var (subType, lines) in parts)
        {
            // Stays 0 when the group judges for itself; otherwise IsTypeExist writes it, and 0
            // then means that both ships have the part.
            var owner = 0;
            if (
                !IsSelfCheck
                && !ShipDetailInfoShowManager.sInstance.IsTypeExist(
                    CurrentShipData.ShipId,
                    AttributeType,
                    subType,
                    out owner
                )
            )
                continue;
            var panel = ShipDetailInfoPanelManager.GetDataFromListPool(
                mShipWeaponSubPanelList,
                SubAttrPanel!,
                SubPanelRoot
            );
            panel.Init();
            addTitles(panel, subType, owner);
            isAnyShown |= SetSubTypePanelData(panel, lines);
        }
        // A group judging for itself removes its whole object, title included, when no part had
        // anything to show. Under the manager it stays.
        if (IsSelfCheck && !isAnyShown)
            Destroy(SceneObject);
    }

    /// <summary>
    /// Titles a gun or torpedo part; titlesOf picks the battery's list out of a ship's
    /// introduction, so both ships are read in the same way.
    /// </summary>
    private void TitleBattery(
        ShipDetailInfoWeaponSubTypePanel panel,
        int battery,
        int owner,
        Func<ShipIntroductionData?, List<string>?> titlesOf
    )
    {
        if (titlesOf(CurrentShipData.BaseInfo?.Introduction) is not { } own)
            return;
        mSubTypeID = battery;
        // With nothing to compare, the ship's own titles are used without merging, and no title
        // numbers are disabled.
        if (mOtherShipData == null || IsSelfCheck)
        {
            AddWeaponTitles(own, panel);
            return;
        }
        // A second ship without titles counts as an empty list, so the merge leaves the current
        // ship's titles as they are.
        AddWeaponTitles(MergeWeaponTitle(own, titlesOf(mOtherShipData.BaseInfo?.Introduction) ?? [], owner), panel);
        if (owner == mOtherShipData.ShipId)
            panel.DisableAllTitleNum();
        else
            panel.DisableTitleNum(own);
    }

    /// <summary>
    /// SubPanelRoot is the outer column itself, so the part panels are added to the same column as
    /// the title row.
    /// </summary>
    private Node Layout() =>
        Column(
                Row(Number().Tint(Theme.Sky).Bind(out TitleName), Divider().Grow()),
                Prototype<ShipDetailInfoWeaponSubTypePanel>().Bind(out SubAttrPanel)
            )
            .Gap(8)
            .Bind(out SubPanelRoot);
}
