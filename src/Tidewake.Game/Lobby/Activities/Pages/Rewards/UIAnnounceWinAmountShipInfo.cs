/*
 * Describes which ships count towards a win-amount activity. Init is the entry and can be called
 * again for another activity: it hides both groups, returns the pooled icons, then takes one of
 * two paths. A list of ship ids leads to ShowShips and named ships; an empty one leads to
 * ShowProperties, with a tier range and icons. Layout must have bound the fields before that.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Which ships count for a win-amount activity: a tier range with nation and class icons, or up to two named ships.
/// </summary>
public partial class UIAnnounceWinAmountShipInfo : UIComponent
{
    private const string Gap = "    ";
    /// <summary>
    /// Used when the config gives 0 as the minimum tier; HighestTier does the same for the maximum.
    /// </summary>
    private const int LowestTier = 1;
    private const int HighestTier = 10;

    public Text ShipInfo = null!;
    public Image ShipTypePrefab = null!;
    public Image ShipNationPrefab = null!;
    public Transform ShipTypeParent = null!;
    public Transform ShipNationParent = null!;
    public SceneObject ShipTypeLine = null!;
    public SceneObject ShipNationLine = null!;
    public Image Ship01Type = null!;
    public Image Ship02Type = null!;
    public SceneObject Ship01Golden = null!;
    public SceneObject Ship02Golden = null!;
    public SceneObject Ship01Limited = null!;
    public SceneObject Ship02Limited = null!;
    public Text Ship01Name = null!;
    public Text Ship02Name = null!;
    public SceneObject ShipTypeAndNationObject = null!;
    public SceneObject ShipTypeAndNameObject = null!;
    public SceneObject Ship02Object = null!;
    /// <summary>
    /// Indexed by class minus 1, as classes count from 1 here, while ShipNationSprites is indexed
    /// by the nation id itself.
    /// </summary>
    public Sprite[] ShipTypeSprites = [];
    public Sprite[] ShipNationSprites = [];

    private ObjectPool<Image>? mNationPool;
    private ObjectPool<Image>? mShipTypePool;

    public IReadOnlyList<Image> NationIcons => mNationPool?.AllocatedObjects ?? [];
    public IReadOnlyList<Image> TypeIcons => mShipTypePool?.AllocatedObjects ?? [];

    /// <summary>
    /// Creates the pools once and empties them on every call, so icons of the previous activity do
    /// not pile up in the rows.
    /// </summary>
    public void InitObjectPool()
    {
        mNationPool ??= new ObjectPool<Image>(ShipNationPrefab);
        mShipTypePool ??= new ObjectPool<Image>(ShipTypePrefab);
        mNationPool.FreeAll();
        mShipTypePool.FreeAll();
    }

    /// <summary>
    /// Turns itself on because the activity page hides it whenever it switches activity. Both
    /// groups are hidden first, since each path shows at most its own.
    /// </summary>
    public void Init(ActivityConfigWinAmount w)
    {
        SceneObject.SetActive(true);
        ShipTypeAndNationObject.SetActive(false);
        ShipTypeAndNameObject.SetActive(false);
        InitObjectPool();
        // Named ships take precedence: tier, nation and class settings are not looked at when any
        // id is given.
        if (w.ShipIdList.Count == 0)
            ShowProperties(w);
        else
            ShowShips(w.ShipIdList);
    }

    private void ShowProperties(ActivityConfigWinAmount w)
    {
        // All four settings must be empty for the no-limit text. A single nation is enough to go
        // on and show the tier range as well.
        if (w.ShipTypeList.Count == 0 && w.ShipNationList.Count == 0 && w.MinShipLevel < 1 && w.MaxShipLevel < 1)
        {
            ShipInfo.Value = Loc.Text("LOC_CHALLENGE_CRITERIA") + Gap + Loc.Text("LOC_NO_LIMIT");
            return;
        }
        ShipTypeAndNationObject.SetActive(true);
        // A 0 leaves that end open: minimum 0 and maximum 8 become 1 to 8. When both ends are
        // equal, one tier name is shown without a dash.
        var lo = w.MinShipLevel == 0 ? LowestTier : w.MinShipLevel;
        var hi = w.MaxShipLevel == 0 ? HighestTier : w.MaxShipLevel;
        ShipInfo.Value =
            Loc.Text("LOC_CHALLENGE_CRITERIA") + Gap + TierName(lo) + (hi != lo ? " - " + TierName(hi) : "");
        // Without a nation condition the whole line is hidden, unlike classes, where an empty list
        // shows every class icon.
        ShipNationLine.SetActive(w.ShipNationList.Count > 0);
        foreach (var nation in w.ShipNationList)
            AddIcon(mNationPool!, ShipNationParent, SpriteAt(ShipNationSprites, nation));
        if (w.ShipTypeList.Count == 0)
            foreach (var sprite in ShipTypeSprites)
                AddIcon(mShipTypePool!, ShipTypeParent, sprite);
        else
            foreach (var type in w.ShipTypeList)
                AddIcon(mShipTypePool!, ShipTypeParent, SpriteAt(ShipTypeSprites, type - 1));
    }

    // A nation or class without a sprite gets no icon.
    private static void AddIcon(ObjectPool<Image> pool, Transform parent, Sprite? sprite)
    {
        // Checked before allocating, so a missing sprite leaves no blank icon in the row.
        if (sprite == null)
            return;
        pool.Allocate(parent).Sprite = sprite;
    }

    /// <summary>
    /// Needs at least one id, which Init ensures. Ids after the second are ignored, as there are
    /// just two places.
    /// </summary>
    private void ShowShips(List<int> ids)
    {
        ShipTypeAndNameObject.SetActive(true);
        ShipInfo.Value = Loc.Text("LOC_CHALLENGE_CRITERIA");
        FillShip(ids[0], Ship01Type, Ship01Golden, Ship01Limited, Ship01Name);
        // Hiding the second row matters on reuse, since it may still hold a ship from the previous
        // activity.
        Ship02Object.SetActive(ids.Count >= 2);
        if (ids.Count >= 2)
            FillShip(ids[1], Ship02Type, Ship02Golden, Ship02Limited, Ship02Name);
    }

    /// <summary>
    /// Sets both markers in either branch, because the same row is filled again for other
    /// activities. At most one marker ends up visible.
    /// </summary>
    private void FillShip(int id, Image type, SceneObject golden, SceneObject limited, Text name)
    {
        var ship = PlayerDataManager.sInstance.ShipPackage.GetShipData(id);
        var level = ship.CurrentLevelInfo;
        var tree = ship.BaseInfo?.TechTree;
        // Limited is tested first, so a ship that is both limited and gold gets the limited
        // marker. Without a tech tree a ship gets neither marker.
        if (tree?.IsLimitedShip == true)
        {
            type.Color = GlobalDefine.COLOR_SHIPLIMITED;
            golden.SetActive(false);
            limited.SetActive(true);
        }
        else
        {
            // The icon colour follows the current level's gold flag, while the star follows the
            // tech tree's.
            type.Color = level.IsGoldShip ? GlobalDefine.COLOR_SHIPGOLD : GlobalDefine.COLOR_SHIPWHITE;
            limited.SetActive(false);
            golden.SetActive(tree?.IsGoldShip == true);
        }
        // A class outside the sprite array gives null here, and the image still gets its colour.
        type.Sprite = SpriteAt(ShipTypeSprites, level.Type - 1);
        name.Value = level.Name;
    }

    /// <summary>
    /// A tier outside the name table gives an empty string, so a bad config value does not throw.
    /// </summary>
    public static string TierName(int tier) =>
        tier >= 0 && tier < GlobalDefine.SHIP_LEVEL.Length ? GlobalDefine.SHIP_LEVEL[tier] : "";

    private static Sprite? SpriteAt(Sprite[] sprites, int index) =>
        index >= 0 && index < sprites.Length ? sprites[index] : null;
}
