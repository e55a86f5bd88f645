/*
 * Builds and updates the rows of the commander voice picker. InitChild makes one row for each key
 * of audioDic, either a single voice or a group header whose voices are created when GroupOp first
 * opens it. Fill gives a cell its data and click handler, and Mark shows or hides its check. Cells
 * are reached by node name, so the names set in Layout must match those passed to Find.
 */
namespace Tidewake.Game.Render;

public partial class UIAudioCommanderSet
{
    /// <summary>
    /// Needs audioDic and lastGroupId from InitData, and an empty audioParent, since it only adds
    /// rows.
    /// </summary>
    public void InitChild()
    {
        foreach (var (key, entries) in audioDic)
        {
            var row = Instantiate(audioItem, audioParent);
            row.Name = $"{key}";
            var cell = row.Transform.Find("btnBg")!.GetComponent<UIBtnCell>()!;
            var isGroup = key < specialIDMark;
            cell.Transform.Find("haveChild")!.SceneObject.SetActive(isGroup);
            if (isGroup)
                Fill(cell, UIBtnCell.Group, key, GetAudioGroupName(key));
            else
                Fill(cell, UIBtnCell.Voice, entries[0].MarkID, GetAudioName(entries[0]));
            Mark(cell, !isGroup && cell.BtnMarkID == lastId);
            // Opens the group of the current voice. Storing the header first makes OnClickAudioBtn
            // take it for the last one and skip folding a header from an earlier list.
            if (isGroup && key == lastGroupId)
                OnClickAudioBtn(uIBtnCellGroupLast = cell);
        }
    }

    public void GroupOp(UIBtnCell header)
    {
        var container = ContainerOf(header);
        GroupShow(header, !container.SceneObject.ActiveSelf);
        // An inactive first child means the group is not filled yet, because CreateGroupItem
        // activates that template as its first voice. Filling twice would add the voices again.
        if (container.SceneObject.ActiveSelf && container.GetChild(0).SceneObject is { ActiveSelf: false } template)
            CreateGroupItem(header, template, container);
    }

    public void GroupShow(UIBtnCell? header, bool show)
    {
        // Callers pass the last opened header unchecked, and there may be none.
        if (header == null)
            return;
        ContainerOf(header).SceneObject.SetActive(show);
        header.Transform.Find("haveChild/arr")!.LocalEulerAngles = new(0, 0, show ? 180 : 0);
    }

    public void CreateGroupItem(UIBtnCell header, SceneObject template, Transform container)
    {
        foreach (var (index, entry) in audioDic[header.BtnMarkID].Index())
        {
            // Entry 0 reuses the template and the rest are clones of it, so three voices need two
            // clones.
            var cell = (index == 0 ? template : Instantiate(template, container)).GetComponent<UIBtnCell>()!;
            cell.SceneObject.SetActive(true);
            Fill(cell, UIBtnCell.Voice, entry.MarkID, GetAudioName(entry));
            // The merged group lists only its first commander. If that is 11 and the stored choice
            // is 12 from the same group, the ids differ but the check still belongs on 11.
            Mark(cell, MergedVoiceHandle(entry.MarkID) || entry.MarkID == lastId);
        }
    }

    private static Transform ContainerOf(UIBtnCell header) => header.Transform.Parent!.Find("child")!;

    // Null for an entry outside any group.
    private static UIBtnCell? HeaderOf(UIBtnCell cell) =>
        cell.Transform.Parent is { Name: "child" } container
            ? container.Parent!.Find("btnBg")!.GetComponent<UIBtnCell>()
            : null;

    private static Node Choice(string mark, Node? extra = null) =>
        Entry(Label().Named("Text").Grow(), extra, Icon(Glyph.Check, 32).Tint(Theme.Sky).Named(mark))
            .OnClick(null)
            .With<UIBtnCell>();

    /// <summary>
    /// Call once for each cell, as every call adds another click listener.
    /// </summary>
    private void Fill(UIBtnCell cell, int kind, int id, string label)
    {
        (cell.ValueInt, cell.BtnMarkID, cell.ValueString) = (kind, id, label);
        cell.Transform.Find("Text")!.GetComponent<Text>()!.Value = label;
        cell.GetComponent<Button>()!.OnClick.AddListener(() => OnClickAudioBtn(cell));
    }

    private void Mark(UIBtnCell cell, bool isChosen)
    {
        var mark = cell.Transform.Find(HeaderOf(cell) == null ? "noChildChoose" : "choosing")!.SceneObject;
        mark.SetActive(isChosen);
        // Choose later switches off the mark remembered here.
        if (isChosen)
            chooseLast = mark;
    }

    /// <summary>
    /// The prototype serves both kinds of row: InitChild hides the arrow for a single voice, and
    /// the hidden "cell" is the template for a group's voices.
    /// </summary>
    private Node Layout() =>
        Dialog(
                "LOC_AUDIO_COMMANDER",
                HideUI,
                // As tall as its voices, scrolling past 480.
                Scroll(Column().Gap(8).Bind(out audioParent))
                    .With<ScrollSize>(size => size.MaxHeight = 480)
                    .Bind(out ListScroll),
                Prototype(
                        Column(
                                Choice(
                                        "noChildChoose",
                                        Stack(Icon(Glyph.ChevronDown, 32).Named("arr")).Named("haveChild")
                                    )
                                    .Named("btnBg"),
                                Column(Choice("choosing").Named("cell").Hidden())
                                    .Gap(8)
                                    .Pad(32, 0)
                                    .Named("child")
                                    .Hidden()
                            )
                            .Gap(8)
                    )
                    .Bind(out audioItem),
                Area().Fill().Touchable().Named("mask").Bind(out Blocker)
            )
            .Overlay(SortOrder.Question);
}
