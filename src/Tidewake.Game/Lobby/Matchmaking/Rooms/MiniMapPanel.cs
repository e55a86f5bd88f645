/*
 * Fills a map card from a scene's data. InitMiniMap clears the old markers, writes the texts and
 * asks for the picture; the markers follow in the picture's callback, because scaling them needs
 * the scene's size and the picture's. A room page uses one card without a selection callback,
 * while the map editor creates a row of them and learns of clicks through OnClickMap.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A map as a room shows it: its picture with the capture points, its name, mode and battle time.</summary>
public partial class MiniMapPanel : UIComponent
{
    private const int RoomSettings = 3;
    private const int DefaultTimeLimit = 303;

    public UIMapSeizeItem MapSeizeItemPrefab = null!;
    public Transform SeizeItemGroup = null!;
    public Text? ModeNameText;
    public Text? SceneNameText;
    public Text? selectNameText;
    public Text? CombatTimeText;
    public SceneObject? selectLightObj;
    public RawImage MiniMapTexture = null!;
    public SceneObject? MiniMapPanelObj;

    private int mMapId;
    /// <summary>
    /// The scene's X and Z extents, with Z kept in Y. Both sizes are set when the picture arrives;
    /// the ToMap methods divide by this one and must not be used earlier.
    /// </summary>
    private Vector2 mSceneSize;
    private Vector2 mMapSize;
    private Action<MiniMapPanel>? mOnSelect;

    public int MapId => mMapId;

    public void InitMiniMap(
        SceneInfoData? scene,
        int timeId,
        Action<MiniMapPanel>? onSelect,
        bool isShown,
        bool addsMode
    )
    {
        // Runs backwards so that removing a child cannot shift those still to come.
        for (var i = SeizeItemGroup.ChildCount - 1; i >= 0; i--)
            Destroy(SeizeItemGroup.GetChild(i).SceneObject);
        // Without a scene the old markers are gone, but the texts and the picture stay.
        if (scene == null)
            return;
        // Set before the load starts, since the callback compares it with its own scene.
        mMapId = scene.Id;
        var modeText = GameMatchManager.GetGameModeStr((GAME_MODE)scene.mode);
        var name = addsMode ? string.Format("{0} - {1}", scene.Name, modeText) : scene.Name;
        ModeNameText?.Value = modeText;
        SceneNameText?.Value = name;
        selectNameText?.Value = name;
        SetCombatTime(timeId);
        mOnSelect = onSelect;
        // The terrain number is padded to three digits: 7 becomes 007.
        var path =
            GlobalDefine.BATTLE_MINI_MAP_PREFIX
            + scene.TerrainId.ToString("D3", System.Globalization.CultureInfo.InvariantCulture);
        ResourceLoadHelper.LoadTexture(path, MiniMapTexture, texture =>
        {
            // A late picture is dropped: if scene 5 is asked for and then scene 9, the card holds
            // 9 when 5's picture arrives.
            if (this == null || texture == null || mMapId != scene.Id)
                return;
            mSceneSize = new Vector2(scene.SceneSize.X, scene.SceneSize.Z);
            mMapSize = MiniMapTexture.RectTransform.Rect.Size;
            SetSeizeItem(scene);
            MiniMapTexture.SceneObject.SetActive(true);
        });
        // False leaves the card as it is; it does not hide it.
        if (isShown)
            SceneObject.SetActive(true);
    }

    /// <summary>The battle time of a system configuration's id, 0 being the default's; an unknown id leaves it.</summary>
    public void SetCombatTime(int timeId)
    {
        if (
            CombatTimeText != null
            && SystemConfigDataManager.sInstance.GetSystemConfigData(
                RoomSettings,
                timeId == 0 ? DefaultTimeLimit : timeId
            )
                is { } time
        )
        {
            CombatTimeText.Value = Loc.Format(
                "LOC_TRAINIGN_COMBAT_TIME",
                Util.ConvertSceondsToMinString(time.Value, false, true)
            );
            CombatTimeText.SceneObject.SetActive(true);
        }
    }

    public void OnClickMap() => mOnSelect?.Invoke(this);

    /// <summary>
    /// Two texts hold the same name and trade places, and the mode makes way while the card is
    /// selected.
    /// </summary>
    public void SetSelect(bool isSelected)
    {
        SceneNameText?.SceneObject.SetActive(!isSelected);
        selectNameText?.SceneObject.SetActive(isSelected);
        selectLightObj?.SetActive(isSelected);
        ModeNameText?.SceneObject.SetActive(!isSelected);
    }

    /// <summary>
    /// Scales by proportion: in a scene 1000 wide shown 200 wide, a length of 250 becomes 50.
    /// </summary>
    public float ToMapX(float length) => length / mSceneSize.X * mMapSize.X;

    public float ToMapY(float length) => length / mSceneSize.Y * mMapSize.Y;

    /// <summary>
    /// The map is seen from above, so world Z becomes map Y and the height is ignored.
    /// </summary>
    public Vector2 GetMapPosition(Vector3 world) => new(ToMapX(world.X), ToMapY(world.Z));

    private void SetSeizeItem(SceneInfoData scene)
    {
        // A scene with an index below 1 gets no markers, and its panel is hidden instead.
        if (scene.IntroduceIndex < 1)
        {
            (MiniMapPanelObj ?? SceneObject).SetActive(false);
            return;
        }
        List<UIMapSeizeItem> markers = [];
        foreach (var point in scene.TransitionInfoList.Where(point => point.IsSeizePoint))
        {
            var marker = Instantiate(MapSeizeItemPrefab, SeizeItemGroup);
            var at = GetMapPosition(point.Position);
            // Both ranges are scaled by the X factor, so a circle stays a circle even if the scene
            // is not square.
            marker.Initialize(
                point,
                0,
                (GAME_MODE)scene.mode,
                at.X,
                at.Y,
                ToMapX(point.SeizeRange),
                ToMapX(point.SeizeRangeInner),
                false
            );
            marker.SceneObject.SetActive(true);
            markers.Add(marker);
        }
        // Matches exactly two markers, the first taken as own and the second as rival. With any
        // other number SetColor is not called.
        if (markers is [var own, var rival])
        {
            own.SetColor(true);
            rival.SetColor(false);
        }
    }
}
