/*
 * Builds the round weapon button in two forms and fills the sprite arrays that the controller
 * indexes. Layout makes the ordinary button with a hot key slot, while PlaneLayout fixes the first
 * plane key and adds a pulsing ring. Both go through Face, which binds the images and texts.
 */
namespace Tidewake.Game.Battle;

public partial class UIMountGroupButton
{
    public Node PlaneLayout()
    {
        // Fades between full and 0.3 opacity, 0.8 seconds each way; the readiness controller below
        // gets the ring as its Effect.
        var glow = Ring(Theme.Amber, 3)
            .Fill(-4)
            .With<TweenAlpha>(pulse =>
                (pulse.from, pulse.to, pulse.duration, pulse.style) = (1, 0.3f, 0.8f, TweenMain.Style.PingPong)
            );
        return Face(KeyNames.Of(HotKey.HOTKEY_PLANE_1), glow)
            .OnHotKey(HotKey.HOTKEY_PLANE_1)
            .With<UIPlaneMountBtnEffectController>(readiness => readiness.Effect = glow.SceneObject);
    }

    private Node Layout() => HotKeySlot.On(Face(null, null));

    private Node Face(string? key, Node? glow)
    {
        // Read by the number of a MountGroupBtnType, so the order must follow that enum; repeated
        // warplanes keep later icons in place.
        MountSprites = Sprites(
            Naval.Turret,
            Naval.Torpedo,
            Naval.SecondaryGun,
            Naval.Warplane,
            Naval.Warplane,
            Glyph.RocketLaunch,
            Naval.DepthCharge,
            Glyph.Binoculars,
            Glyph.Bomb,
            Naval.Warplane,
            Glyph.AirplaneAlert
        );
        PlaneSiwtchSprites = Sprites(Naval.Warplane, Glyph.AirplaneAlert);
        MountBuffSprites = Sprites(Glyph.ChevronDoubleUp, Glyph.Autorenew, Glyph.LightningBolt);
        FootBallSprite = Sprites(Glyph.Soccer)[0];
        // Selection switches the Enabled flag of the two rings, so OnImage starts disabled but not
        // hidden.
        return RoundButton(
                Size,
                key,
                OnMountBtnClick,
                glow,
                Icon(size: 50).Bind(out TypeImage),
                Area(HudParts.CoolDownPie().Bind(out CdImage), HudParts.Seconds(26).Bind(out CdText))
                    .Fill()
                    .Hidden()
                    .Bind(out CDGroup),
                Ring(Theme.Line, 2).Fill().Bind(out OffImage),
                Ring(Theme.Sky, 3).Fill().Bind(out OnImage).With<Image>(ring => ring.Enabled = false),
                Icon(size: 28).Tint(Theme.Gold).Shadowed().At(Edge.TopRight, -6, -6).Hidden().Bind(out BuffImage)
            )
            .At(Edge.Centre);
    }
}
