/*
 * Lets the player pick a lock-on mode. Start runs Initialize, which builds a row for each enum
 * value and selects the stored one. A pick reaches OnSelectObject, which assigns sCurrentSelected,
 * and that setter saves the mode and calls the listener.
 */
using static Tidewake.Game.Battle.UIGunAutoLockTypeItemData;

namespace Tidewake.Game.Battle;

/// <summary>A pop-up list of the ways to lock on. Any choice closes it.</summary>
public class UISelectGunAutoLockType : UIComponent
{
    public const string ResourcePath = "UI/Prefab/Page/Settings/SelectGunAutoLockType";

    public UIGunAutoLockTypeList LockTypeList = null!;

    public void Initialize()
    {
        var types = Enum.GetValues<EGunAutoLockType>();
        LockTypeList.SetItems(
            types.Select(type => new UIGunAutoLockTypeItemData(
                (int)type,
                UIGunAutoLockTypeButton.GetGunAutoLockLocStr(type)
            ))
        );
        // Rows stand in the order of types, so the position found here is also the row's index; a
        // stored number that matches no mode gives -1 and selects nothing.
        if (Array.IndexOf(types, CurrentGunAutoLockType) is >= 0 and var index)
            LockTypeList.Select(index);
        // Added after the initial Select, so that no event from it can reach OnSelectObject and
        // close the pop-up while it opens.
        LockTypeList.OnSelect.AddListener(OnSelectObject);
    }

    public void OnSelectObject(int index)
    {
        if (LockTypeList.DataSource.ElementAtOrDefault(index) is { } entry)
            sCurrentSelected = entry;
        Close();
    }

    public void Close() => Destroy(SceneObject);

    protected override void Start()
    {
        // In the harbour it stands among the pages; in battle, over the HUD.
        SceneObject
            .GetComponent<Canvas>()
            ?.Camera =
                UIManager.sInstance != null
                    ? UIManager.sInstance.UICamera
                    : InGameHudManager.sInstance?.GetComponent<Canvas>()?.Camera;
        Initialize();
    }

    /// <summary>
    /// Null makes the setter return before it touches the preferences or the listener, so the saved
    /// mode stays.
    /// </summary>
    protected override void OnDestroy() => sCurrentSelected = null;

    [Template(ResourcePath)]
    private Node Layout() =>
        Dialog(
                "LOC_CONTROL_AUTO_LOCK",
                Close,
                ListOf<UIGunAutoLockTypeList>(Prototype<UIGunAutoLockTypeItem>()).Height(224).Bind(out LockTypeList)
            )
            .Overlay(SortOrder.Question);
}
