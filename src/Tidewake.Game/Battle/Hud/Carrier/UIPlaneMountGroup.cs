/*
 * Builds a deck slot for each plane in a ShipMountGroup and shows the group's remaining plane
 * count. Init makes the slots and passes them the selection callback, then subscribes to the
 * group's limit event, so the number and icon change whenever the group raises it. OnDestroy ends
 * that subscription.
 */
namespace Tidewake.Game.Battle;

/// <summary>The deck slots of one kind of aircraft, and how many are left in the hangar.</summary>
public class UIPlaneMountGroup : UIComponent
{
    public UIPlaneMountInfo PlaneMountInfoPrefab = null!;
    public Transform MountParent = null!;
    public Text LeftPlaneNum = null!;
    public Transform PlaneNormalRoot = null!;
    public Transform PlaneEmptyRoot = null!;

    private ShipMountGroup? mMountGroup;

    public void Init(ShipController ship, ShipMountGroup group, Action<ShipPlane> onSelected)
    {
        // Stored before anything else because SetPlaneIcon, reached through UpdateLeftPlaneNum
        // below, reads the group type from it.
        mMountGroup = group;
        foreach (var (index, mount) in group.Mounts.Cast<ShipPlane>().Index())
        {
            var slot = Instantiate(PlaneMountInfoPrefab, MountParent);
            // Counts from one: the first mount gets 1. UIPlaneTargetInfo subtracts one again
            // before asking for the letter on its marker.
            mount.ShowMountGroupId = index + 1;
            slot.Initialize(mount, onSelected);
            slot.Name = $"{group.MountGroupType}_{mount.InGroupId}";
        }
        UpdateLeftPlaneNum(group.PlaneLimitAmount);
        group.OnPlaneLimitAmountListener += UpdateLeftPlaneNum;
    }

    public void UpdateLeftPlaneNum(int count)
    {
        LeftPlaneNum.Value = count.ToString();
        SetPlaneIcon(count);
    }

    /// <summary>
    /// A count of zero picks the empty icon set, any other the normal one. Needs Init to have
    /// stored the group.
    /// </summary>
    public void SetPlaneIcon(int count) =>
        HudParts.ShowIcon(
            PlaneNormalRoot,
            PlaneEmptyRoot,
            count == 0,
            (int)PlaneIcons.BaseTypeOf(mMountGroup!.MountGroupType)
        );

    /// <summary>
    /// The group may outlive this view and would otherwise go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => mMountGroup?.OnPlaneLimitAmountListener -= UpdateLeftPlaneNum;

    private Node Layout() =>
        Column(
                Row(
                        PlaneIcons.Set(PlaneIcons.ByGroup(), 28, Theme.Bright).Bind(out PlaneNormalRoot),
                        PlaneIcons.Set(PlaneIcons.ByGroup(), 28, Theme.Enemy).Bind(out PlaneEmptyRoot),
                        Number().Bind(out LeftPlaneNum)
                    )
                    .Gap(8)
                    .Centred(),
                Row().Gap(8).Bind(out MountParent),
                Prototype<UIPlaneMountInfo>().Bind(out PlaneMountInfoPrefab)
            )
            .Gap(4)
            .Pad(new Padding(8, 4) with { Bottom = 22 })
            .Skinned(Skin.Glass);
}
