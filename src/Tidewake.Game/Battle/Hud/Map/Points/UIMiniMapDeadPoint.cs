/*
 * Draws a cross in the player's or the enemy's colour, which SetImage picks. Start sets the timer
 * for FadeOut, which destroys the whole object, 2.5 + 1 = 3.5 seconds later with the default
 * times.
 */
namespace Tidewake.Game.Battle;

/// <summary>The cross that shows for a moment where a ship went down.</summary>
public class UIMiniMapDeadPoint : UIComponent
{
    public Image MyImage = null!;
    public float ShowTime = 2.5f;
    public float OutTime = 1;

    private static Color FriendDeadColor => ColorThemeManager.sInstance.PlayerColor;
    private static Color EnemyDeadColor => ColorThemeManager.sInstance.EnemyColor;

    public void SetImage(bool isFriend) => MyImage.Color = isFriend ? FriendDeadColor : EnemyDeadColor;

    public void FadeOut() => MyImage.TweenAlpha(0, OutTime).OnComplete(() => DestroyImmediate(SceneObject));

    protected override void Start() => Invoke(FadeOut, ShowTime);

    private Node Layout() => Icon(Glyph.CloseThick, 24).Shadowed().Bind(out MyImage);
}
