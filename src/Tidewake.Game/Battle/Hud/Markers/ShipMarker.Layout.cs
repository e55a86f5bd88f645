namespace Tidewake.Game.Battle;

public partial class ShipMarker
{
    public const string MarkEffectPath = "Prefab/Hud/TeamMark";

    // A plate tells a captain that his selected weapons reach her: the weapon bar sets the label range to their
    // reach, and these are only its floor by his own class, for a group that reaches less. A carrier's squadrons fly
    // to ships her guns never reach, and her captain picks their targets by the plates, so hers stays wide.
    private const float LeastLabelRange = 40;
    private const float LeastCarrierLabelRange = 200;

    // How far down from the top of the screen the score bars and the clock reach; no ship's label stands over them.
    // The capture points below the clock, and the word under a base, reach farther only in the middle, where they hide
    // a label as the controls do.
    internal const float TopBarDepth = 136;

    /// <summary>By mark type: attack, defend, look out, gather.</summary>
    public static Sprite[] MarkSprites() => Sprites(Glyph.Target, Glyph.Shield, Glyph.Alert, Glyph.MapMarker);

    private Node Layout()
    {
        var unused = Enumerable.Repeat((Symbol)Naval.Warship, 4);
        TypeImages =
        [
            .. ShipClassSprites(),
            .. Sprites([
                .. unused,
                Naval.Fortress,
                Naval.Transport,
                Glyph.Mine,
                Naval.Warplane,
                Glyph.Factory,
                Glyph.Airport,
            ]),
        ];
        FireRange =
        [
            .. TypeImages.Select(
                (_, type) => type + 1 == (int)ShipClass.Carrier ? LeastCarrierLabelRange : LeastLabelRange
            ),
        ];
        MarkImages = MarkSprites();
        MarkVFX3D = LocalResources.Load(MarkEffectPath) as SceneObject;
        // The ships are small and the labels are not: lower than usual, they are easier to tell apart.
        (ShipMarkOffsetBase, FOVShipMarkOffsetFactor) = (1.2f, 0.006f);
        return Hud(
            Prototype<ShipInf>(label => label.LayoutFor(isEnemy: false)).Bind(out FriendItem),
            Prototype<ShipInf>(label => label.LayoutFor(isEnemy: true)).Bind(out EnemyItem),
            Prototype<UIPickItemTopBar>().Bind(out PickItemBar),
            Prototype<UIPlaneHealthBar>().Bind(out PlaneItem),
            Prototype<UIPlaneHealthBar>(bar => bar.EnemyLayout()).Bind(out EnemyPlaneItem),
            Prototype<UIAirStrikeCountdown>().Bind(out AirStrikeItem),
            Prototype(Icon(default, 44).Named("TeamMarkIcon").Tint(Theme.Gold).Shadowed()).Bind(out MarkVFXHUD),
            Area().Named("Marks").Bind(out MarkHUDParent)
        );
    }
}
