namespace Tidewake.Game.Lobby;

/// <summary>The ship lines of the battle statistics. A line looks selected only by its own mark.</summary>
public class UIRodazeRiroInfoList : ListView<UIShipRank, RodazeRiroInfoData>
{
    public Action<UIShipRank>? OnSelectListener;

    public void DefaultColoring(UIShipRank item) { }

    public void SelectColoring(UIShipRank item) { }

    public void HighlightColoring(UIShipRank item) { }

    protected override void SetData(UIShipRank item, RodazeRiroInfoData data)
    {
        item.SetShipInfo(data, OnSelectListener);
        if (!item.SceneObject.ActiveSelf)
            item.SceneObject.SetActive(true);
    }
}
