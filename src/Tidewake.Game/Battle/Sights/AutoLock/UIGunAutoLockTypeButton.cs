using static Tidewake.Game.Battle.UIGunAutoLockTypeItemData;

namespace Tidewake.Game.Battle;

/// <summary>Shows how targets are locked, and opens the list to change it.</summary>
public class UIGunAutoLockTypeButton : UIComponent
{
    public Text CurrentTypeText = null!;

    private UISelectGunAutoLockType? mGunAutoLockTypePanel;

    public static string GetGunAutoLockLocStr(EGunAutoLockType type) => Loc.Text($"LOC_AUTO_LOCK_{type}");

    public void OnClickChangeGunAutoLockType()
    {
        if (mGunAutoLockTypePanel == null)
            mGunAutoLockTypePanel = UIRoot.Load<UISelectGunAutoLockType>(UISelectGunAutoLockType.ResourcePath);
    }

    public void OnGunAutoLockTypeChanged() => CurrentTypeText.Value = GetGunAutoLockLocStr(CurrentGunAutoLockType);

    protected override void Awake()
    {
        sOnCurrentSelectedChangedListener += OnGunAutoLockTypeChanged;
        OnGunAutoLockTypeChanged();
    }

    protected override void OnDestroy() => sOnCurrentSelectedChangedListener -= OnGunAutoLockTypeChanged;

    private Node Layout() => Button(Label().Bind(out CurrentTypeText), OnClickChangeGunAutoLockType).Width(320);
}
