/*
 * Builds the chart's node tree and hands its nodes, through Bind, to the fields that the rest of
 * the class works with. Awake reads the size of MiniMapTexture, so Layout has to run before it.
 * The layers share one clipped square, and their order decides what covers what, from the chart at
 * the bottom to the marks on top. The prototypes stand outside that square and are copied during
 * the battle for ships, wrecks, squadrons, marks and pick-ups.
 */
namespace Tidewake.Game.Battle;

public partial class MiniMapController
{
    public const string PointerFolder = "MiniMap/Pointer/";

    /// <summary>
    /// In map units. Awake takes the chart's size from the node that is given this side, so it sets
    /// the scale of ToMapX and ToMapY.
    /// </summary>
    private const float Side = 320;
    /// <summary>
    /// KeepIconOnChart works out from this how far the arrow reaches, so it has to be the size at
    /// which the arrow is drawn.
    /// </summary>
    private const float OwnIconSize = 30;
    private const int ShipTypeCount = 15;

    /// <summary>A box of no size in the middle of the chart, from which its children are placed.</summary>
    public static Node Origin(params Node?[] children) => Area(children).Size(0);

    private Node Layout()
    {
        // Type 1 lands at index 0 and type 15 at index 14, so CreatePoint looks up the type less
        // one.
        ShipTypes = Sprites([.. Enumerable.Range(1, ShipTypeCount).Select(type => (Symbol)(PointerFolder + type))]);
        MarkTypes = ShipMarker.MarkSprites();
        return Area(
                Area(
                        Cover().Size(Side).Bind(out MiniMapTexture),
                        Origin().Named("CapturePoints").Bind(out SeizeItemGroup),
                        Storm(),
                        Origin().Named("Ships").Bind(out ShipPointTrans),
                        OwnPoint().Named("OwnShip").Bind(out AvataShipPoint),
                        Origin(Fan().Size(160).Bind(out ObserverViewSprite), Icon(Glyph.Video, 22))
                            .Hidden()
                            .Bind(out ObserverCameraPoint),
                        Origin().Named("Squadrons").Bind(out PlanePointTrans),
                        Origin().Named("Marks").Bind(out MarkGroup)
                    )
                    .Size(Side)
                    .Clipped(),
                Prototype<ShipPointOnMap>().Bind(out ShipPoint),
                Prototype<UIMiniMapDeadPoint>().Bind(out UIDeadShipPoint),
                Prototype<UIMapPlanePoint>().Bind(out PlanePoint),
                Prototype<UIMarkOnMap>().Bind(out MarkTemplate),
                Prototype(Icon(Glyph.PackageVariantClosed, 18).Tint(Theme.Ally)).Bind(out FriendPickItemPoint),
                Prototype(Icon(Glyph.PackageVariantClosed, 18).Tint(Theme.Gold)).Bind(out EnemyPickItemPoint)
            )
            .Skinned(Skin.Glass)
            .Size(Side + 8)
            .Untouchable();
    }

    private Node OwnPoint() =>
        Origin(
            Fan().Size(0).Bind(out ViewSprite),
            Ring(Theme.Bright.WithAlpha(0.6f), 1.5f).Size(0).Bind(out AttackRangeImage),
            Ring(Theme.Sky.WithAlpha(0.7f), 1.5f).Size(0).Bind(out ConcealmentImage),
            Ring(Theme.Gold.WithAlpha(0.7f), 1.5f).Size(0).Hidden().Bind(out AntiRangeImage),
            Embed<MiniMapSonarEffect>().Hidden().Bind(out AvatarSonar),
            Embed<MiniMapRadarEffect>().Hidden().Bind(out AvatarRadar),
            VoiceHintAni.Ripple().Bind(out AvataVoiceHintObj),
            Icon(PointerFolder + "own", OwnIconSize).Bind(out OwnShipIcon)
        );

    private Node Storm()
    {
        var guide = Area().With<DottedLine>().Size(0, 3).Hidden().Bind(out DotLine);
        // With the pivot at its left end, the line starts at its anchored position and turns about
        // that point, as UpdateRoyaleCircles needs.
        guide.Rect.Pivot = new(0, 0.5f);
        return Origin(
                Ring(Theme.Violet, 2)
                    .Size(0)
                    .Bind(out LineOuter)
                    .Add(Area().With<OutsideShade>().Size(Side).Bind(out InvertMaskImage)),
                Ring(Theme.Bright, 1.5f).Size(0).Bind(out LineInner),
                guide
            )
            .Named("Storm");
    }

    private static Node Fan() => Ring(Theme.Bright.WithAlpha(0.2f), 0, 0);
}
