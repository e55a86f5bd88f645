/*
 * Lets the player pick one mode from a list that folds out below a button. SetSelectType stores
 * the mode and the offered list, rebuilds the entries from the pool and raises onTypeSelected; a
 * touch on an entry comes back through the same method and then folds the list.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The drop list of how a ship's slots are filled at the start of a battle.</summary>
public partial class UIProvisionTypeSelect : UIComponent
{
    public Text CurrentPrivisionText = null!;
    public RectTransform OtherGroupObject = null!;
    public UIProvisionTypeItem TemplateType = null!;
    public Action<int>? onTypeSelected;

    private readonly List<UIProvisionTypeItem> mTypeList = [];
    private bool mIsExtend;
    /// <summary>
    /// No mode has been chosen at -1, so a first call with mode 0 is not taken for a repeat.
    /// </summary>
    private int mLastSelectedType = -1;
    private List<int>? mAvaSelectTypeList;

    public int SelectType => mLastSelectedType;
    public bool IsExtend => mIsExtend;

    public void SetSelectType(int type, List<int>? offered)
    {
        // Choosing the current mode again stops here, so a listener that answers onTypeSelected
        // with the same mode cannot start a loop.
        if (offered == null || type == mLastSelectedType)
            return;
        (mAvaSelectTypeList, mLastSelectedType) = (offered, type);
        CurrentPrivisionText.Value = UIProvisionTypeItem.GetTypeDesc(type);
        ShipDetailInfoPanelManager.ReturnAllToPool(mTypeList);
        foreach (var mode in offered)
        {
            var entry = ShipDetailInfoPanelManager.GetDataFromListPool(mTypeList, TemplateType, OtherGroupObject);
            // A pooled entry may still hold a handler, so it is detached until the new mode and
            // state are set.
            entry.onTypeClick = null;
            entry.SetType(mode == type, mode);
            entry.onTypeClick = OnTypeClick;
        }
        onTypeSelected?.Invoke(type);
    }

    public void OnTypeClick(int type)
    {
        SetSelectType(type, mAvaSelectTypeList);
        Close();
    }

    public void Show()
    {
        mIsExtend = true;
        OtherGroupObject.LocalScale = OtherGroupObject.LocalScale with { Y = 1 };
    }

    public void Close()
    {
        mIsExtend = false;
        // Only the height scale goes to 0; the object stays active, so entries can be filled while
        // folded.
        OtherGroupObject.LocalScale = OtherGroupObject.LocalScale with { Y = 0 };
    }

    public void OnTypeSelectClicked()
    {
        if (mIsExtend)
            Close();
        else
            Show();
    }

    /// <summary>
    /// A list hidden while open comes back folded.
    /// </summary>
    protected override void OnDisable() => Close();

    private Node Layout() =>
        Column(
                Button(
                    Row(Label().Bind(out CurrentPrivisionText), Icon(Glyph.ChevronDown, 24)).Gap(8),
                    OnTypeSelectClicked
                ),
                Column(Prototype<UIProvisionTypeItem>().Bind(out TemplateType))
                    .Gap(4)
                    .Skinned(Skin.Window)
                    .Pad(8)
                    .Grouped(allowSwitchOff: false)
                    .Bind(out OtherGroupObject)
                    .With<RectTransform>(list => list.LocalScale = list.LocalScale with { Y = 0 })
                    // Unfolded, the list lies over the cells below it.
                    .Overlay(Theme.DropListOrder)
            )
            .Gap(4)
            .Width(380)
            // As tall as its button: the list unfolds below it, out of its row's room.
            .Height(Theme.ControlHeight);
}
