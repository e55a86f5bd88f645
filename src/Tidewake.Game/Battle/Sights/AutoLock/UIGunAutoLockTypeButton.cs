using static Tidewake.Game.Battle.UIGunAutoLockTypeItemData;

namespace Tidewake.Game.Battle;

/// <summary>Shows how targets are locked, and opens the list to change it.</summary>
public class UIGunAutoLockTypeButton : UIComponent
{
    public Text CurrentTypeText = null!;

    private UISelectGunAutoLockType? mGunAutoLockTypePanel;

    public static string GetGunAutoLockLocStr(EGunAutoLockType type) => Loc.Text($"LOC_AUTO_LOCK_{type}");

    // A second click while the list loads loads it again, and the first to come opens.
    public void OnClickChangeGunAutoLockType()
    {
        if (mGunAutoLockTypePanel == null)
            _ = new AssetLoadTask(UISelectGunAutoLockType.ResourcePath, OnListLoaded);
    }

    public void OnGunAutoLockTypeChanged() => CurrentTypeText.Value = GetGunAutoLockLocStr(CurrentGunAutoLockType);

    protected override void Awake()
    {
        sOnCurrentSelectedChangedListener += OnGunAutoLockTypeChanged;
        OnGunAutoLockTypeChanged();
    }

    protected override void OnDestroy() => sOnCurrentSelectedChangedListener -= OnGunAutoLockTypeChanged;

    private void OnListLoaded(EngineObject? asset)
    {
        if (this != null && mGunAutoLockTypePanel == null && asset is SceneObject template)
            mGunAutoLockTypePanel = Instantiate(template).GetComponent<UISelectGunAutoLockType>();
    }

    private Node Layout() => Button(Label().Bind(out CurrentTypeText), OnClickChangeGunAutoLockType).Width(320);
}
