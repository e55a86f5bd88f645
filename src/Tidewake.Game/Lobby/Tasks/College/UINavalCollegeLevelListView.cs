namespace Tidewake.Game.Lobby;

/// <summary>The milestones across; it never recolours its items, which show their own selection.</summary>
public class UINavalCollegeLevelListView : ListView<UINavalCollgeLevelItem, NavalCollegeLevelItemData>
{
    public void SetSelect(NavalCollegeLevelItemData data, bool on)
    {
        if (GetCollgeLevelItem(data) is { } item)
            item.SetSelect(on);
        else
            data.IsSelected = on;
    }

    public UINavalCollgeLevelItem? GetCollgeLevelItem(NavalCollegeLevelItemData data) =>
        Array.Find(VisibleItems, item => item.Data == data);
}
