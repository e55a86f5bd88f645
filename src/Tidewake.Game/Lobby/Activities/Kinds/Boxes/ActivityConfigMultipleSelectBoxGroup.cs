/*
 * Holds the boxes of one group, in the order sent.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The boxes offered at one reward step.</summary>
public class ActivityConfigMultipleSelectBoxGroup
{
    public List<ActivityConfigMultipleSelectBox> BoxList = [];

    public void SetData(multiple_select_box_group? message)
    {
        // An absent group leaves the current boxes in place; only a present one replaces them.
        if (message == null)
            return;
        BoxList = [];
        foreach (var entry in message.Boxes)
        {
            var box = new ActivityConfigMultipleSelectBox();
            box.SetData(entry);
            BoxList.Add(box);
        }
    }
}
