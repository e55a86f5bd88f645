/*
 * Builds the shell choices for one gun group and keeps the folded button in step with the chosen
 * one. Initialize reads the ship's shell codes for MountType, and Offer fills the list from a pool
 * and selects the default. That selection takes the same path as a player's: the item's toggle
 * calls OnBulletSelect, which updates the button, folds the list, sets the ship's shell and tells
 * OnBulletSelected. MountType must therefore be set before Initialize.
 */
namespace Tidewake.Game.Battle;

/// <summary>The shell that a gun group loads: a button that unfolds into the choices.</summary>
public class UIBulletSelectList : UIComponent
{
    private const float FoldTime = 0.25f;

    // By their codes in a ship's design row.
    private static readonly BULLET_TYPE[] Shells = [BULLET_TYPE.He, BULLET_TYPE.Ap, BULLET_TYPE.Sap];

    public Action<BULLET_TYPE>? OnBulletSelected;
    public ShipMountGroupType MountType;
    public UIBulletSelectItem BulletItemTemplate = null!;
    public RectTransform BulletListRoot = null!;
    public UIBulletBaseInfo CurrBullet = null!;
    public SceneObject ExtendGroup = null!;
    public SceneObject ExpandHint = null!;

    private bool mIsBulletListExtend;
    private bool mHasMultiBulletTypes;
    private ObjectPool<UIBulletSelectItem>? mBulletItemList;
    private ShipController? mHost;

    /// <summary>The first is the group's default. Never empty: every gun can fire high explosive.</summary>
    public static List<BULLET_TYPE> GetBulletTypeList(string shellSwitch)
    {
        // Unreadable pieces count as code 0 and codes outside the table are dropped: "1|x|7" gives
        // Ap, then He.
        var types = shellSwitch
            .Split('|')
            .Select(piece => int.TryParse(piece, out var code) ? code : 0)
            .Where(code => code >= 0 && code < Shells.Length)
            .Select(code => Shells[code]);
        return [.. types.DefaultIfEmpty(BULLET_TYPE.He)];
    }

    public static int SortBulletType(BULLET_TYPE b1, BULLET_TYPE b2) => b2 - b1;

    public void Initialize(ShipController? host)
    {
        (mHost, mHasMultiBulletTypes, mIsBulletListExtend) = (host, false, false);
        (mBulletItemList ??= new(BulletItemTemplate)).FreeAll();
        CurrBullet.SceneObject.SetActive(false);
        CurrBullet.OnBulletClickListener = null;
        if (host != null && MountType == ShipMountGroupType.NAVAL_GUN)
            Offer(GetBulletTypeList(host.ShipProperty.ShipInfo.Gun1ShellSwitch));
        else if (host != null && MountType == ShipMountGroupType.SUB_NAVAL_GUN)
            Offer(GetBulletTypeList(host.ShipProperty.ShipInfo.Gun2ShellSwitch));
        // Comes after Offer because OnFolded reads mHasMultiBulletTypes, and it cuts short the
        // animated fold that selecting the default began.
        ExtendBulletList(extend: false, instant: true);
    }

    public void ExtendBulletList(bool extend, bool instant)
    {
        mIsBulletListExtend = extend;
        // Drops an unfinished fold, so two tweens never pull the scale in opposite directions.
        BulletListRoot.KillTweens();
        var fold = BulletListRoot.TweenScaleX(extend ? 1 : 0, FoldTime).OnComplete(OnFolded);
        if (instant)
            fold.Complete();
    }

    public void OnBulletSelect(BULLET_TYPE type)
    {
        CurrBullet.SetBaseInfo(type);
        ExtendBulletList(extend: false, instant: false);
        if (mHost != null)
            mHost.SetNavalGunBulletType(MountType, type);
        OnBulletSelected?.Invoke(type);
    }

    /// <summary>
    /// The clicked type is ignored: the button only folds or unfolds the list.
    /// </summary>
    public void OnCurrBulletClick(BULLET_TYPE type) => ExtendBulletList(!mIsBulletListExtend, instant: false);

    public Node SecondaryLayout()
    {
        MountType = ShipMountGroupType.SUB_NAVAL_GUN;
        return Layout();
    }

    /// <summary>
    /// Leaves the list folded for the next time it is enabled, rather than halfway through a tween.
    /// </summary>
    protected override void OnDisable() => ExtendBulletList(extend: false, instant: true);

    private void Offer(List<BULLET_TYPE> types)
    {
        // Read before the sort, which reorders this same list and would lose the default's place
        // at the front.
        var standard = types[0];
        mHasMultiBulletTypes = types.Count > 1;
        types.Sort(SortBulletType);
        UIBulletSelectItem? chosen = null;
        foreach (var (index, type) in types.Index())
        {
            var item = mBulletItemList!.Allocate(BulletListRoot);
            item.SetItem(type, BulletListRoot.GetComponent<ToggleGroup>());
            (item.Name, item.onSelectListener) = (type.ToString(), OnBulletSelect);
            // Types come in descending order and each goes to the front, so the row ends up
            // ascending from the left. The key index is reversed to match: of two types, the
            // second gets index 0 and stands leftmost.
            item.Transform.SetAsFirstSibling();
            HotKeySlot.Assign(item, types.Count - 1 - index, HotKey.HOTKEY_SHELL_1, HotKey.HOTKEY_SHELL_2);
            // Keeps the first match, should the codes name the default twice.
            chosen ??= type == standard ? item : null;
        }
        // Some item always matches, since the default came from this list. It is selected only
        // after all listeners are attached, so that OnBulletSelect runs for it.
        chosen!.SetSelect();
        CurrBullet.SceneObject.SetActive(true);
        CurrBullet.OnBulletClickListener = OnCurrBulletClick;
    }

    private void OnFolded()
    {
        // Uses the field, set before the tween starts. The expand hint appears only when folded
        // with more than one shell to choose from.
        ExtendGroup.SetActive(mIsBulletListExtend);
        ExpandHint.SetActive(!mIsBulletListExtend && mHasMultiBulletTypes);
        CurrBullet.Icon.SceneObject.SetActive(!mIsBulletListExtend);
    }

    private Node Layout() =>
        Area(
                Row().Gap(8).Grouped().At(Edge.Right, UIBulletBaseInfo.CellWidth + 8).Bind(out BulletListRoot),
                Embed<UIBulletBaseInfo>(shell => shell.ButtonLayout()).At(Edge.Right).Hidden().Bind(out CurrBullet),
                Icon(Glyph.ChevronRight, 28)
                    .At(Edge.Right, UIBulletBaseInfo.CellWidth - 30)
                    .Hidden()
                    .Bind(out ExtendGroup),
                Row(
                        HotKeyCap(HotKey.HOTKEY_SHELL_1),
                        HotKeyCap(HotKey.HOTKEY_SHELL_2),
                        Icon(Glyph.ChevronLeft, 28).Shadowed()
                    )
                    .Gap(4)
                    .At(Edge.Right, UIBulletBaseInfo.CellWidth)
                    .Hidden()
                    .Bind(out ExpandHint),
                Prototype<UIBulletSelectItem>().Bind(out BulletItemTemplate)
            )
            .Size(300, 72);
}
