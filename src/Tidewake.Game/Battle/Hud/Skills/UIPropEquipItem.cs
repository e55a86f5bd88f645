/*
 * Shows one consumable as a toggle row. Assigning Data fills in the texts and pictures, and
 * IsEquip holds the selection, which comes either from the toggle through OnToggle or straight
 * from code. An item with none left cannot be toggled, and shows its grey picture in place of the
 * coloured one and the number.
 */
namespace Tidewake.Game.Battle;

/// <summary>A consumable in a list to choose from.</summary>
public class UIPropEquipItem : UIComponent
{
    public Toggle ItemToggle = null!;
    public Text Title = null!;
    public Text Des = null!;
    public RawImage Icon = null!;
    public RawImage GreyIcon = null!;
    public Text Num = null!;
    public SceneObject SelectedObj = null!;

    /// <summary>Pictures that need no loading, matched by name.</summary>
    public List<Texture?> ReferenceItemIcons = [];

    private ResourceData? mData;
    private bool mIsEquip;

    public ResourceData? Data
    {
        get => mData;
        set
        {
            // Null is stored but leaves the previous item's look on the row.
            mData = value;
            if (value != null)
                Show(value);
        }
    }

    public bool IsEquip
    {
        get => mIsEquip;
        set
        {
            mIsEquip = value;
            // A toggle is written only when it is on: false switches it off, while true given to
            // one that is off changes just the flag and the highlight.
            if (ItemToggle.IsOn)
                ItemToggle.IsOn = value;
            SelectedObj.SetActive(value);
        }
    }

    public Texture? GetIcon() => ReferenceItemIcons.Find(icon => icon != null && icon.Name == mData?.ItemInfo?.Icon);

    public void OnToggle(bool isSelected) => IsEquip = isSelected;

    private void Show(ResourceData item)
    {
        ItemToggle.Interactable = item.Count > 0;
        // A ready picture serves both icons at once; otherwise it is loaded by path, and the grey
        // icon receives the same texture when loading ends.
        if (GetIcon() is { } icon)
            (Icon.Texture, Icon.Enabled, GreyIcon.Texture) = (icon, true, icon);
        else
            ResourceLoadHelper.LoadTexture(item.ItemInfo?.IconPath, Icon, loaded => GreyIcon.Texture = loaded);
        (Title.Value, Des.Value, Num.Value) = (item.Name ?? "", item.Description, Util.ToThousand(item.Count));
        Num.SceneObject.SetActive(item.Count != 0);
        Icon.SceneObject.SetActive(item.Count != 0);
        GreyIcon.SceneObject.SetActive(item.Count == 0);
    }

    private Node Layout() =>
        Entry(
                Stack(Picture().Bind(out Icon), Picture().Grey().Bind(out GreyIcon)).Size(80),
                Column(Number().Bind(out Title), Caption().Wrapped().Bind(out Des)).Gap(4).Grow(),
                Number().Bind(out Num),
                Highlight().Hidden().Bind(out SelectedObj)
            )
            .OnToggle(OnToggle)
            .Bind(out ItemToggle);
}
