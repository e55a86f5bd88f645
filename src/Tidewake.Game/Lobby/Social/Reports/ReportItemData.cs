using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One reason of the report menu: a category by its type, or a final reason by its sub-type.</summary>
public class ReportItemData
{
    public Action<ReportNode>? OnItemSelected;
    public int SubType = -1;
    public int Type = -1;

    public string GetContent() =>
        SubType == -1
            ? Loc.Text("LOC_REPORT_" + Type.ToString(CultureInfo.InvariantCulture))
            : Loc.Text("LOC_SUB_REPORT_" + SubType.ToString(CultureInfo.InvariantCulture));
}

/// <summary>A node of the reason tree; one without children is a final reason.</summary>
public class ReportNode : PopNode<ReportItemData>
{
    public List<ReportNode> ReportChildren = [];

    public ReportNode() => Current = new ReportItemData();

    public ReportNode(int type, int subType = -1, params ReportNode[] children)
    {
        Current = new ReportItemData { Type = type, SubType = subType };
        ReportChildren = [.. children];
    }

    public void Init() => InitChildren();

    public void InitChildren()
    {
        Children.Clear();
        foreach (var child in ReportChildren)
        {
            AddChild(child);
            child.InitChildren();
        }
    }
}
