/*
 * Feeds the achievement rows: UITask passes in its filtered tasks, and SetData fills each item and
 * makes sure it is active.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The achievement list. Its items never change colour on selection.</summary>
public class UITaskListView : ListView<UITaskItem, TaskInfoData>
{
    /// <summary>
    /// The spread copies the list, so UITask can clear and refill its own without changing the one
    /// handed over here.
    /// </summary>
    public void UpdateListView(List<TaskInfoData> items) => SetItems([.. items]);

    protected override void SetData(UITaskItem item, TaskInfoData data)
    {
        item.Initialize(data);
        if (!item.SceneObject.ActiveInHierarchy)
            item.SceneObject.SetActive(true);
    }

    public void DefaultColoring(UITaskItem component) { }

    public void SelectColoring(UITaskItem component) { }

    public void HighlightColoring(UITaskItem component) { }
}
