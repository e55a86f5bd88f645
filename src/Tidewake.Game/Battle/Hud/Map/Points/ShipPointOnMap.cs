/*
 * Draws one ship on the chart: icon, voice ripple and the two sweeps, with a blink component
 * working on the icon. MiniMapController copies it from a prototype, calls Init for the side, then
 * sets the sprite and colour of PointImage itself.
 */
namespace Tidewake.Game.Battle;

public class ShipPointOnMap : UIComponent
{
    public Image PointImage = null!;
    public SceneObject VoiceHintObj = null!;
    public MiniMapSonarEffect SonarEffect = null!;
    public MiniMapRadarEffect RadarEffect = null!;
    public bool IsFriendShip;

    private static Color FriendHintColor => ColorThemeManager.sInstance.PlayerColor;
    private static Color EnemyHintColor => ColorThemeManager.sInstance.EnemyColor;

    public void Init(bool isFriend)
    {
        IsFriendShip = isFriend;
        VoiceHintObj.GetComponent<Graphic>()?.Color = isFriend ? FriendHintColor : EnemyHintColor;
    }

    public void ShowVoiceHint() => VoiceHintAni.Replay(VoiceHintObj);

    /// <summary>
    /// A point can be hidden in the middle of a ripple, which would otherwise show again when the
    /// point returns.
    /// </summary>
    protected override void OnEnable() => VoiceHintObj.SetActive(false);

    private Node Layout() =>
        MiniMapController
            .Origin(
                Embed<MiniMapSonarEffect>().Hidden().Bind(out SonarEffect),
                Embed<MiniMapRadarEffect>().Hidden().Bind(out RadarEffect),
                VoiceHintAni.Ripple().Bind(out VoiceHintObj),
                Icon(MiniMapController.PointerFolder + "11", 26).Bind(out PointImage)
            )
            .With<UIMiniMapShipPoint>(blink => blink.MyImage = PointImage);
}
