/*
 * Offers the maps of the room modes and five battle times, and sends the chosen pair when
 * confirmed. SetPanelInfo opens the panel and at the first opening has Build create a card for
 * each fitting scene; later openings reuse them. Until OnConfirm the choice lives here alone:
 * SelectMapItem keeps the chosen card and OnTimesClick the position of the time.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The leader's choice of a room's map, among the room modes' maps, and of its battle time.</summary>
public partial class RoomMapEditPanel : UIComponent
{
    private const int RoomSettings = 3;
    /// <summary>
    /// The place of 303 in LimitTimeIds, so it has to move if that list is reordered.
    /// </summary>
    private const int DefaultPosition = 1;

    /// <summary>The system configuration's battle times, in the order of the toggles.</summary>
    public static readonly int[] LimitTimeIds = [302, 303, 304, 305, 306];

    /// <summary>The modes of the mode buttons, in their order.</summary>
    public static readonly GAME_MODE[] RoomModes =
    [
        GAME_MODE.GmGameRoomMultiFlag,
        GAME_MODE.GmGameRoomBase,
        GAME_MODE.GmGameRoomFlag,
        GAME_MODE.GmGameRoomRingFlag,
        GAME_MODE.GmGameRoomArmsRace,
    ];

    public Button ConfirmBtn = null!;
    public Button CancelBtn = null!;
    public Transform MapScrollViewTrans = null!;
    public MiniMapPanel MapItemObj = null!;
    public Button[] ModeBtnList = new Button[RoomModes.Length];
    public SceneObject[] ModeSelectedMarks = new SceneObject[RoomModes.Length];
    public Toggle[] LimitTimeToggles = new Toggle[LimitTimeIds.Length];
    public Text[] LimitTimeTexts = new Text[LimitTimeIds.Length];

    /// <summary>
    /// The room's map as given at opening. It is not what gets sent: OnConfirm takes the map from
    /// the selected card.
    /// </summary>
    private int mCurrentSelectMapId;
    private MiniMapPanel? mLastMiniMapPanel;
    /// <summary>
    /// Despite its name a position among the toggles and not an id: for time 305 it holds 3.
    /// </summary>
    private int mCurrentLimitTimeId = DefaultPosition;
    private readonly Dictionary<int, int> mLimitTimeIndex = LimitTimeIds
        .Select((id, position) => (id, position))
        .ToDictionary();
    private readonly List<SystemConfigData?> mLimitTimesConfig = [];
    /// <summary>
    /// The cards grouped by mode; the outer position is the mode's place in RoomModes.
    /// </summary>
    private readonly List<List<MiniMapPanel>> mModeRoomMapItem = [];
    private bool mIsBuilt;

    private static FormTeamDataManager Team => PlayerDataManager.sInstance.TeamDataMangaer;

    /// <summary>The position of a time id among the toggles: 303 for 0, the first for an unknown one.</summary>
    public static int PositionOf(int timeId) =>
        timeId == 0 ? DefaultPosition : Math.Max(Array.IndexOf(LimitTimeIds, timeId), 0);

    /// <summary>
    /// Finds the position shared by the buttons, the marks and the card lists. A mode outside
    /// RoomModes is logged and treated as the first.
    /// </summary>
    public static int GetModeRoomMapItemIndex(GAME_MODE mode)
    {
        var index = Array.IndexOf(RoomModes, mode);
        if (index >= 0)
            return index;
        Log.Error("Error! Get Mode Room Map Item Index of mode is exist! mode: " + GameMatchManager.WireName(mode));
        return 0;
    }

    public void SetPanelInfo(int mapId, int timeId)
    {
        // Both values are stored before Build, which reads them to fill and select the cards.
        mCurrentSelectMapId = mapId;
        mCurrentLimitTimeId = PositionOf(timeId);
        SceneObject.SetActive(true);
        if (!mIsBuilt)
            Build();
        // Each opening shows the room's own map and time, whatever was left chosen before.
        TickTime(mCurrentLimitTimeId);
        // Selects the room's map again, since a reused panel may still have another card selected
        // from last time.
        if (mModeRoomMapItem.SelectMany(list => list).FirstOrDefault(item => item.MapId == mapId) is { } current)
            SelectMapItem(current);
    }

    public void ClosePanel() => SceneObject.SetActive(false);

    /// <summary>
    /// Changes visibility only. The selected card stays selected even when its mode is hidden, and
    /// OnConfirm would still send it.
    /// </summary>
    public void SetModeButtonSelected(GAME_MODE mode)
    {
        var k = GetModeRoomMapItemIndex(mode);
        for (var j = 0; j < ModeSelectedMarks.Length; j++)
            ModeSelectedMarks[j].SetActive(j == k);
        for (var list = 0; list < mModeRoomMapItem.Count; list++)
            foreach (var item in mModeRoomMapItem[list])
                item.SceneObject.SetActive(list == k);
    }

    public void OnTimesClick(int position)
    {
        if (position == mCurrentLimitTimeId)
        {
            // A click on the ticked toggle may have switched it off, so it is ticked again;
            // without notification, or this handler would be called once more.
            LimitTimeToggles[position].SetIsOnWithoutNotify(true);
            return;
        }
        mCurrentLimitTimeId = position;
        TickTime(position);
    }

    public void OnConfirm()
    {
        // Without a chosen map there is nothing to send.
        if (mLastMiniMapPanel == null)
            return;
        // The position is turned back into an id: position 3 sends 305.
        Team.SendLeaderChangeMap((uint)mLastMiniMapPanel.MapId, (uint)LimitTimeIds[mCurrentLimitTimeId]);
    }

    public void OnModeButton0() => SetModeButtonSelected(RoomModes[0]);

    public void OnModeButton1() => SetModeButtonSelected(RoomModes[1]);

    public void OnModeButton2() => SetModeButtonSelected(RoomModes[2]);

    public void OnModeButton3() => SetModeButtonSelected(RoomModes[3]);

    public void OnModeButton4() => SetModeButtonSelected(RoomModes[4]);

    /// <summary>
    /// In these five handlers the toggle's new state is ignored; the position alone decides, and
    /// TickTime sets the toggles accordingly.
    /// </summary>
    public void OnTime0(bool isOn) => OnTimesClick(0);

    public void OnTime1(bool isOn) => OnTimesClick(1);

    public void OnTime2(bool isOn) => OnTimesClick(2);

    public void OnTime3(bool isOn) => OnTimesClick(3);

    public void OnTime4(bool isOn) => OnTimesClick(4);

    /// <summary>
    /// Runs once, guarded by mIsBuilt; a second run would double the listeners and the cards.
    /// </summary>
    private void Build()
    {
        mIsBuilt = true;
        ConfirmBtn.OnClick.AddListener(OnConfirm);
        CancelBtn.OnClick.AddListener(ClosePanel);
        var config = SystemConfigDataManager.sInstance;
        for (var i = 0; i < LimitTimeIds.Length; i++)
        {
            var row = config.GetSystemConfigData(RoomSettings, LimitTimeIds[i]);
            mLimitTimesConfig.Add(row);
            // A time without a configuration row keeps its toggle but gets no text.
            if (row != null && i < LimitTimeTexts.Length)
                LimitTimeTexts[i].Value = Util.ConvertSceondsToMinString(row.Value, false, true);
        }
        // One list per mode has to exist before the loop below adds cards by index.
        foreach (var _ in RoomModes)
            mModeRoomMapItem.Add([]);
        foreach (
            var scene in SceneManager.sInstance.SceneDataList.Values.Where(scene =>
                RoomModes.Contains((GAME_MODE)scene.mode)
            )
        )
        {
            var item = Instantiate(MapItemObj, MapScrollViewTrans);
            item.SceneObject.SetActive(true);
            item.InitMiniMap(scene, LimitTimeIds[mCurrentLimitTimeId], SelectMapItem, true, false);
            // Must come before the test below, or it would take the highlight off the room's own
            // map.
            item.SetSelect(false);
            if (scene.Id == mCurrentSelectMapId)
                SelectMapItem(item);
            mModeRoomMapItem[GetModeRoomMapItemIndex((GAME_MODE)scene.mode)].Add(item);
        }
        for (var j = 0; j < ModeSelectedMarks.Length; j++)
            ModeSelectedMarks[j].SetActive(j == 0);
    }

    /// <summary>
    /// The old card is released before the new one is marked, so choosing the same card twice
    /// leaves it selected.
    /// </summary>
    private void SelectMapItem(MiniMapPanel item)
    {
        mLastMiniMapPanel?.SetSelect(false);
        item.SetSelect(true);
        mLastMiniMapPanel = item;
    }

    // The maps tell the battle time that is ticked.
    private void TickTime(int position)
    {
        // Set without notification, so that ticking does not run the OnTime handlers, which lead
        // back here.
        for (var i = 0; i < LimitTimeToggles.Length; i++)
            LimitTimeToggles[i].SetIsOnWithoutNotify(i == position);
        foreach (var item in mModeRoomMapItem.SelectMany(list => list))
            item.SetCombatTime(LimitTimeIds[position]);
    }
}
