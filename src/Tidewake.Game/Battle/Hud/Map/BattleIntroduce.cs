/*
 * Shows the scene's name, its map with the capture points, and the rule that fits the battle.
 * Start runs SetSeizeItem, which makes an item for each capture point, colours a pair of bases by
 * side and has SetIntroduce choose the rule. The ships' points on the map follow a path of their
 * own: Awake hides them, and a movement message starts ShowShipPoint, which brings them back once
 * they have been placed.
 */
namespace Tidewake.Game.Battle;

/// <summary>The map of the battle with its capture points, beside the rules of its mode.</summary>
public class BattleIntroduce : Component
{
    public Text SceneNameText = null!;
    public MiniMapController Map = null!;
    public UIMapSeizeItem MapSeizeItemPrefab = null!;
    public Transform SeizeItemGroup = null!;

    /// <summary>By the scene's introduction index less one.</summary>
    public List<SceneObject>? IntroduceArray;
    public SceneObject NormalIntroduce = null!;
    public SceneObject FirstGuideIntroduce = null!;

    /// <summary>
    /// The value is a fraction: 0.15 gives +15%, and a negative one brings its own sign. An
    /// attribute id below 1 means no buff and gives an empty text.
    /// </summary>
    public static string BuffAttribute(int attributeId, float value) =>
        attributeId < 1
            ? ""
            : $"{Loc.Text($"LOC_SHIP_ATTR_{attributeId}")} {(value > 0 ? "+" : "")}{Loc.Number(value * 100)}%";

    public void SetSeizeItem()
    {
        var scene = HudMatch.Scene;
        SceneNameText.Value = scene?.Name ?? "";
        // Matches a missing scene as well as one with an index below 1; either way the whole panel
        // is hidden.
        if (scene is not { IntroduceIndex: >= 1 })
        {
            SceneObject.SetActive(false);
            return;
        }
        var items = new List<UIMapSeizeItem>();
        foreach (var point in scene.TransitionInfoList.Where(point => point.IsSeizePoint))
        {
            items.Add(Instantiate(MapSeizeItemPrefab, SeizeItemGroup));
            items[^1].Initialize(point, 0, Map, isBuff: false);
        }
        // Exactly two points, outside the three-team mode, are taken for the bases of the two
        // sides. With any other number the items keep the look that Initialize gave them.
        if (items is [var first, var second] && scene.mode != (int)GAME_MODE.GmPvpThireTeam)
            ColourBases(first, second);
        SetIntroduce(scene);
    }

    public void SetIntroduce(SceneInfoData scene)
    {
        var isGuide = HudMatch.Mode == GAME_MODE.GmPveGuide;
        NormalIntroduce.SetActive(!isGuide);
        FirstGuideIntroduce.SetActive(isGuide);
        // Index 1 shows the first rule of the list and index 5 the last; a higher one shows none.
        // All of them start hidden, so only the chosen one appears.
        if (!isGuide)
            IntroduceArray?.ElementAtOrDefault(scene.IntroduceIndex - 1)?.SetActive(true);
    }

    /// <summary>
    /// The message serves only as a sign that ships are moving; its content is not read.
    /// </summary>
    public void OnShipMove(role_move_msg moves) => StartRoutine(ShowShipPoint());

    /// <summary>Keeps the points hidden while they still lie in the middle of the map.</summary>
    public IEnumerator ShowShipPoint()
    {
        var points = Map.ShipPointTrans;
        // Looks again each frame until the first point has left the centre. If it already has, the
        // points are shown without a wait.
        while (points.ChildCount == 0 || ((RectTransform)points.GetChild(0)).AnchoredPosition == Vector2.Zero)
            yield return null;
        points.SceneObject.SetActive(true);
    }

    protected override void Awake() => Map.ShipPointTrans.SceneObject.SetActive(false);

    protected override void OnEnable() =>
        NetworkManager.sInstance?.RegisterOnMessageReceived<role_move_msg>(OnShipMove);

    protected override void Start() => SetSeizeItem();

    protected override void OnDisable() =>
        NetworkManager.sInstance?.UnregisterOnMessageReceived<role_move_msg>(OnShipMove);

    private void ColourBases(UIMapSeizeItem first, UIMapSeizeItem second)
    {
        // Without an own ship the position is zero, which is treated as unknown below, and the
        // first base then counts as ours.
        var position = CurrentBattle.Avatar?.Transform.Position ?? Vector3.Zero;
        var here = Map.GetMapPosition(position);
        // Squared distances are enough to compare. From (10, 0), bases at (0, 0) and (100, 0) give
        // 100 and 8100, so the first is ours; a tie goes to the second.
        var isFirstOurs =
            position == Vector3.Zero
            || Vector2.DistanceSquared(first.AnchorPos, here) < Vector2.DistanceSquared(second.AnchorPos, here);
        first.SetColor(isFirstOurs);
        second.SetColor(!isFirstOurs);
    }

    /// <summary>
    /// Every rule starts hidden, and SetIntroduce turns on the one that is needed.
    /// </summary>
    private static Node Rule(Symbol symbol, string text) =>
        Row(Icon(symbol, 56).Tint(Theme.Sky), Paragraph(text).Grow()).Hidden();

    private Node Layout()
    {
        var map = Embed<MiniMapController>().Bind(out Map);
        // The group belongs to the embedded map, so it can be read only after Bind has set Map.
        SeizeItemGroup = Map.SeizeItemGroup;
        // The order of the five rules is fixed by the scenes' introduction index, so a new one
        // belongs at the end.
        return Row(
                map,
                Column(
                        Heading().Bind(out SceneNameText),
                        Column(
                                Column(
                                        Rule(Naval.Warship, "LOC_BATTLE_HELP_KILLS"),
                                        Rule(Glyph.Flag, "LOC_BATTLE_HELP_POINT"),
                                        Rule(Glyph.ShieldHome, "LOC_BATTLE_HELP_BASES"),
                                        Rule(Glyph.FlagVariant, "LOC_BATTLE_HELP_POINTS"),
                                        Rule(Glyph.CircleDouble, "LOC_BATTLE_HELP_RING")
                                    )
                                    .Bind<SceneObject>(out IntroduceArray),
                                Embed<UIMutilTeamFlagHint>()
                            )
                            .Bind(out NormalIntroduce),
                        Rule(Glyph.Target, "LOC_BATTLE_HELP_FIRST").Bind(out FirstGuideIntroduce)
                    )
                    .Grow(),
                Prototype<UIMapSeizeItem>().Bind(out MapSeizeItemPrefab)
            )
            .Gap(Theme.PanelPadding)
            .Align(Edge.TopLeft);
    }
}
