/*
 * Shows one milestone of the ladder and carries selection between its dial and the college window.
 * SetData paints a record and its reward box; a click goes through SetSelect, which writes the
 * flag to the record and invokes its listener. The window answers by deselecting the old record
 * and selecting the new one through the same method.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One milestone: its level and its reward box.</summary>
public class UINavalCollgeLevelItem : ListItem, IListItem<NavalCollegeLevelItemData>
{
    private const float UnselectedScale = 0.8f;
    private const int FirstStripedLevel = 3;

    public Material GreyMaterial = null!;
    public Text Level = null!;
    public Image LevelBackgroundImage = null!;
    public Transform LevelTransform = null!;
    public SceneObject SelectedGameObject = null!;
    public UINavalCollegeLevelReward boxReward = null!;
    public SceneObject levelStripe = null!;

    public NavalCollegeLevelItemData? Data { get; private set; }

    public void SetData(NavalCollegeLevelItemData? data)
    {
        Data = data;
        // Without a record the last painting stays, and SetSelect and UpdateBox no longer reach
        // any record.
        if (data == null)
            return;
        var level = data.TaskInfo.TargetAmount;
        Level.Value = level.ToString(CultureInfo.InvariantCulture);
        // Passes the record's own flag, so this only paints and invokes no listener.
        SetSelect(data.IsSelected);
        LevelBackgroundImage.Material = data.IsUnlock ? null : GreyMaterial;
        UpdateBox();
        // Goes by the level, not the place in the list: a milestone at level 2 has no stripe, one
        // at level 3 has.
        levelStripe.SetActive(level >= FirstStripedLevel);
        SceneObject.Name = "levelItem_" + level.ToString(CultureInfo.InvariantCulture);
    }

    public new void OnSelect() => SetSelect(true);

    /// <summary>Tells the box of a change, a deselection too; the box ignores a call for the record it holds.</summary>
    public void SetSelect(bool on)
    {
        SelectedGameObject.SetActive(on);
        LevelTransform.LocalScale = on ? Vector3.One : new Vector3(UnselectedScale);
        if (Data == null || Data.IsSelected == on)
            return;
        // The flag changes before the listener runs, because the window calls SetSelect(true) on
        // this item from inside it. That inner call then finds the flag already set and stops
        // above, rather than invoking the listener a second time.
        Data.IsSelected = on;
        Data.OnSelectListener?.Invoke(Data);
    }

    public void UpdateBox()
    {
        if (Data != null)
            boxReward.SetData(Data);
    }

    protected override void Start()
    {
        base.Start();
        OnClick.AddListener(OnSelect);
    }

    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        // The stripe joins a level to the one before it, behind the dial.
        return Column(
                Stack(
                        Bar(Theme.Line).Size(144, 4).At(Edge.Left, -72, 0).Bind(out levelStripe),
                        Stack(Title().Centred().Bind(out Level))
                            .Skinned(Skin.Dial)
                            .Size(88)
                            .Bind(out LevelBackgroundImage)
                            .Bind(out LevelTransform),
                        Highlight().Bind(out SelectedGameObject).Hidden()
                    )
                    .Size(104),
                Embed<UINavalCollegeLevelReward>().Bind(out boxReward)
            )
            .Gap(8)
            .Width(144);
    }
}
