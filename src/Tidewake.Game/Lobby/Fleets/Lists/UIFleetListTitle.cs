namespace Tidewake.Game.Lobby;

/// <summary>The column titles over a fleet list; one is chosen at a time, and the owner sorts by it.</summary>
public partial class UIFleetListTitle : UIComponent
{
    public UIFleetListTitleItem[] TitleList = [];
    public Action<UIFleetListTitleItem>? OnTitleItemChanged;

    /// <summary>The title chosen at the start.</summary>
    public int FirstChosen;

    protected override void Start()
    {
        base.Start();
        TitleList = GetComponentsInChildren<UIFleetListTitleItem>(includeInactive: true);
        foreach (var item in TitleList)
            item.OnTitleItemChanged = OnTitleChanged;
        if (TitleList.Length > 0)
            TitleList[Math.Clamp(FirstChosen, 0, TitleList.Length - 1)].SetToggle(true);
    }

    public void OnTitleChanged(UIFleetListTitleItem item)
    {
        if (!item.IsOn)
            return;
        foreach (var other in TitleList)
            if (other != item && other.IsOn)
                other.SetToggle(false);
        OnTitleItemChanged?.Invoke(item);
    }
}
