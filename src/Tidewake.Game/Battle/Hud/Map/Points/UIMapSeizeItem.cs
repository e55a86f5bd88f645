/*
 * Shows a capture point at its place on a map and colours it by who holds it. Initialize comes
 * first: it stores the mode and the full score, on which the later updates depend, and picks
 * either the ring or the disc with its widget. UpdateUI then takes each new state of the flag. A
 * disc is coloured by the side that holds it, while a ring takes both colour and fill from the
 * scores.
 */
namespace Tidewake.Game.Battle;

/// <summary>A capture point on a map: a disc with its widget, or in the ring modes a ring.</summary>
public partial class UIMapSeizeItem : UIComponent
{
    public Image SeizeImage = null!;
    public UIRing SeizeRing = null!;
    public SceneObject HintGameObject = null!;
    public UISeizeItem SeizeItem = null!;
    public Vector2 AnchorPos;

    private int mMaxProgress;
    private bool mIsRingMode;

    private static Color UnSeizeColor => ColorThemeManager.sInstance.MapUnseizeColor;
    private static Color SelfSeizeColor => ColorThemeManager.sInstance.MapPlayerSeizeColor;
    private static Color RivalSeizeColor => ColorThemeManager.sInstance.MapEnemySeizeColor;

    /// <param name="map">Null for the HUD's own.</param>
    public void Initialize(InSceneTransitionInfo point, int maxProgress, MiniMapController? map, bool isBuff)
    {
        map ??= InGameHudManager.sInstance.MiniMap;
        // Place and ranges are turned into the map's own units here, ranges by the x scale alone,
        // so the longer overload never needs the map.
        var place = map.ToMapXY(point.Position);
        Initialize(
            point,
            maxProgress,
            HudMatch.Mode ?? default,
            place.X,
            place.Y,
            map.ToMapX(point.SeizeRange),
            map.ToMapX(point.SeizeRangeInner),
            isBuff
        );
    }

    /// <summary>With the place and the ranges in map units.</summary>
    public void Initialize(
        InSceneTransitionInfo point,
        int maxProgress,
        GAME_MODE mode,
        float x,
        float y,
        float range,
        float innerRange,
        bool isBuff
    )
    {
        (mMaxProgress, mIsRingMode) = (maxProgress, GameMatchManager.IsRingMode(mode));
        // Ranges are radii, so a range of 12 makes a box of 24 by 24.
        var size = new Vector2(2 * range);
        SeizeRing.SceneObject.SetActive(mIsRingMode);
        SeizeImage.SceneObject.SetActive(!mIsRingMode);
        SeizeItem.SceneObject.SetActive(!mIsRingMode);
        if (mIsRingMode)
        {
            (SeizeRing.outerRadius, SeizeRing.innerRadius) = (range, innerRange);
            // Without an inner range there is no hole to cut, and the ring becomes a full circle.
            SeizeRing.shapeType = innerRange > 0 ? UIRing.ShapeType.Annulus : UIRing.ShapeType.Circle;
            (SeizeRing.fillAmount, SeizeRing.isClockwise) = (1, false);
            // The hint ripple is fitted to the ring here. In the disc modes it keeps the size it
            // has from Layout.
            SeizeRing.RectTransform.SizeDelta = ((RectTransform)HintGameObject.Transform).SizeDelta = size;
        }
        else
        {
            SeizeItem.Initialize(
                isBuff ? SeizeContentType.Buff : SeizeContentType.Default,
                point,
                maxProgress,
                null,
                mode
            );
            SeizeImage.RectTransform.SizeDelta = size;
        }
        RectTransform.AnchoredPosition = AnchorPos = new(x, y);
    }

    public void UpdateUI(PvpSeizeData.SeizeFlag flag)
    {
        // The widget is updated even when there is no avatar. The colours are not, since they
        // depend on which side is one's own.
        if (!mIsRingMode)
            SeizeItem.UpdateUI(flag);
        var avatar = CurrentBattle.Avatar;
        if (avatar == null)
            return;
        // An observer takes the first side for its own.
        var ownSide = avatar.IsObserverInRoomMode() ? 0 : (int)avatar.Attribute.Attribute.Group;
        // For a disc, a FlagSide of -1 means that nobody holds the point.
        if (mIsRingMode)
            UpdateRing(flag.FlagScore, ownSide);
        else if (flag.FlagSide == -1)
            SetSeizeColor(UnSeizeColor);
        else
            SetSeizeColor(flag.FlagSide == ownSide ? SelfSeizeColor : RivalSeizeColor);
    }

    public void SetSeizeColor(Color colour)
    {
        if (!mIsRingMode)
        {
            SeizeImage.Color = colour;
            return;
        }
        SeizeRing.blankColor = colour;
        // The ring has to be told to rebuild its mesh before a new blankColor can be seen.
        SeizeRing.SetVerticesDirty();
    }

    public void SetColor(bool isSelf)
    {
        SetSeizeColor(isSelf ? SelfSeizeColor : RivalSeizeColor);
        if (!mIsRingMode)
            SeizeItem.SetColor(isSelf);
    }

    public void PlayHintAnimation() => VoiceHintAni.Replay(HintGameObject);

    private void UpdateRing(List<int> scores, int ownSide)
    {
        var own = scores.ElementAtOrDefault(ownSide);
        // Any score of the own side goes before the others, even a higher one. Without it the last
        // of the other sides counts.
        var leading = own > 0 ? own : scores.Where((_, side) => side != ownSide).LastOrDefault();
        // While no score counts, the ring keeps the colour it had.
        if (leading > 0)
            SetSeizeColor(own > 0 ? SelfSeizeColor : RivalSeizeColor);
        // The fill falls as the score rises: 30 of 100 leaves 0.7. The cast avoids whole-number
        // division, and a full score of 0 gives a full ring instead of dividing by it.
        SeizeRing.fillAmount = leading > 0 && mMaxProgress > 0 ? 1 - (float)leading / mMaxProgress : 1;
    }

    private Node Layout() =>
        MiniMapController.Origin(
            Ring(thickness: 0).Themed(nameof(ColorTheme.MapUnseizeColor)).Size(0).Bind(out SeizeImage),
            Area().Bind(out SeizeRing).Themed(nameof(ColorTheme.MapUnseizeColor)).Size(0),
            VoiceHintAni.Ripple(72).Bind(out HintGameObject),
            Embed<UISeizeItem>(item => item.MapLayout()).At(Edge.Centre).Bind(out SeizeItem)
        );
}
