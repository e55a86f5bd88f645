/*
 * Stores whose voice a player hears and runs the picker for it. OnOpen reads the user's stored id
 * and clears old rows. OnClickGoBtn shows the dialog, where ShowSlideSelection builds missing rows
 * with InitData and then InitChild, and scrolls to the current choice. Clicking a group folds or
 * opens it; clicking a voice saves it and closes the dialog after a pause. These steps share the
 * choice through lastId and lastGroupId.
 */
namespace Tidewake.Game.Render;

/// <summary>Picks the commander who speaks in battle.</summary>
public partial class UIAudioCommanderSet : UIComponent
{
    /// <summary>The commanders of this group share one voice, which is listed once.</summary>
    private const int mergedVoiceType = 5;

    /// <summary>Keys from here up are single voices, those below are groups.</summary>
    private const int specialIDMark = 1_000_000;

    public SceneObject audioItem = null!;
    public Transform audioParent = null!;
    public ScrollView ListScroll = null!;

    /// <summary>On the sound tab; its parent is the row that opens the picker.</summary>
    public Text CommanderName = null!;
    public SceneObject Blocker = null!;

    /// <summary>
    /// Voices by row, in the order the rows appear. A group's key is its number, a single voice's
    /// is specialIDMark plus its commander id, so commander 42 gets 1,000,042.
    /// </summary>
    private readonly OrderedDictionary<int, List<UICommonCustomData>> audioDic = [];
    private readonly List<int> mergedVoiceList = [];
    private string markid = "";
    private int lastId;
    private int lastGroupId;
    /// <summary>
    /// The header clicked last, which a second click may have folded again.
    /// </summary>
    private UIBtnCell? uIBtnCellGroupLast;
    private SceneObject? chooseLast;

    private static IEnumerable<CommanderRuntimeInfo> Speakers =>
        PlayerDataManager.sInstance.CommanderManager.CurrentCommanderInfoList?.CommanderInfos.Where(commander =>
            commander.BaseInfo is { HaveVoice: true }
        ) ?? [];

    public static string GetAudioName(UICommonCustomData? entry) =>
        entry is { MarkID: not 0, data: CommanderRuntimeInfo commander }
            ? commander.BaseInfo!.CommanderName
            : Loc.Text("LOC_NEW_UPGRADE_COMMON");

    public static string GetAudioGroupName(int group) => Loc.Text($"LOC_Voicetype_{group}");

    public bool MergedVoiceHandle(int id) => mergedVoiceList.Contains(lastId) && mergedVoiceList.Contains(id);

    public void OnOpen()
    {
        markid = PlayerDataManager.sInstance.CurrentPlayerData?.EncryptedUserId ?? "";
        HideUI();
        var stored = Preferences.GetInt(AudioManager.CommanderPreference + markid);
        var chosen = Speakers.Select(EntryOf).FirstOrDefault(entry => entry.MarkID == stored);
        // A stored id that no current speaker has falls back to 0, the common voice.
        lastId = chosen?.MarkID ?? 0;
        CommanderName.Value = GetAudioName(chosen);
        CommanderName.Transform.Parent!.SceneObject.SetActive(BattleManager.sInstance == null);
    }

    public void OnHide() { }

    public void OnClickGoBtn()
    {
        if (BattleManager.sInstance != null)
            return;
        // Must come first: LocationCurChoose counts only cells that are active in the hierarchy.
        SceneObject.SetActive(true);
        ShowSlideSelection();
    }

    public void ShowSlideSelection()
    {
        Blocker.SetActive(false);
        // Rows outlive a close through HideUIDelay, but not one through HideUI.
        if (audioParent.ChildCount == 0)
        {
            InitData();
            InitChild();
        }
        LocationCurChoose();
    }

    public void HideUI()
    {
        SceneObject.SetActive(false);
        // The loop can end only because DestroyImmediate lowers ChildCount at once.
        while (audioParent.ChildCount > 0)
            DestroyImmediate(audioParent.GetChild(0).SceneObject);
    }

    public void InitData()
    {
        lastGroupId = 0;
        audioDic.Clear();
        // The common voice comes first, as an entry without a commander.
        audioDic[specialIDMark] = [new()];
        foreach (var commander in Speakers)
        {
            var (entry, group) = (EntryOf(commander), commander.BaseInfo!.VoiceType);
            if (entry.MarkID == lastId)
                lastGroupId = group;
            if (group == mergedVoiceType)
                mergedVoiceList.Add(entry.MarkID);
            // Group 0 means no group. Otherwise TryAdd starts a group with its first commander and
            // later ones join it, except in the merged group, which stays at one entry.
            if (group == 0)
                audioDic[specialIDMark + entry.MarkID] = [entry];
            else if (!audioDic.TryAdd(group, [entry]) && group != mergedVoiceType)
                audioDic[group].Add(entry);
        }
    }

    public void OnClickAudioBtn(UIBtnCell cell)
    {
        if (cell.ValueInt == UIBtnCell.Group)
        {
            if (cell != uIBtnCellGroupLast)
                GroupShow(uIBtnCellGroupLast, false);
            GroupOp(uIBtnCellGroupLast = cell);
            return;
        }
        var header = HeaderOf(cell);
        if (cell.BtnMarkID != lastId)
            Choose(cell, header);
        // A voice outside any group folds the group opened last; a voice inside one leaves its
        // group open.
        if (header == null)
        {
            GroupShow(uIBtnCellGroupLast, false);
            uIBtnCellGroupLast = null;
        }
        // Covers the list during the pause; ShowSlideSelection takes the cover away again.
        Blocker.SetActive(true);
        StartRoutine(HideUIDelay());
    }

    public void LocationCurChoose()
    {
        var cells = audioParent.SceneObject.GetComponentsInChildren<UIBtnCell>();
        var (position, isFound) = (0, false);
        // The filter runs lazily, so folding a group at its header takes its voices out of the
        // count before the loop reaches them.
        foreach (var cell in cells.Where(cell => cell.SceneObject.ActiveInHierarchy))
        {
            position += isFound ? 0 : 1;
            if (cell.ValueInt == UIBtnCell.Group)
                GroupShow(cell, cell.BtnMarkID == lastGroupId);
            else
                isFound |= cell.BtnMarkID == lastId;
        }
        // The first cell gives 0 and so the very top. A choice that is third of 12 cells gives
        // 0.25, and a scroll position of 0.75; a ratio of 1 gives 0.02.
        var ratio = position == 1 ? 0 : (float)position / cells.Length;
        StartRoutine(SetScrollProgress(ratio < 1 ? 1 - ratio : 0.02f));
    }

    public IEnumerator HideUIDelay()
    {
        yield return Wait.Seconds(0.3f);
        SceneObject.SetActive(false);
    }

    public IEnumerator SetScrollProgress(float progress)
    {
        // Two frames pass first, giving new rows time to be laid out.
        yield return null;
        yield return null;
        ListScroll.VerticalNormalizedPosition = progress;
    }

    private static UICommonCustomData EntryOf(CommanderRuntimeInfo commander) =>
        new() { MarkID = commander.CommanderId, data = commander };

    private void Choose(UIBtnCell cell, UIBtnCell? header)
    {
        // Must come before Mark, which overwrites chooseLast.
        if (chooseLast != null)
            chooseLast.SetActive(false);
        Preferences.SetInt(AudioManager.CommanderPreference + markid, cell.BtnMarkID);
        CommanderName.Value = cell.ValueString;
        (lastId, lastGroupId) = (cell.BtnMarkID, header?.BtnMarkID ?? 0);
        Mark(cell, true);
    }
}
