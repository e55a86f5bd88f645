/*
 * Builds the slot's visual tree and fills the fields that the rest of the class drives. The
 * cooldown ring, health bar and state marks start hidden, and UpdateInfo and SetPlaneIcon switch
 * them on as the squadron's state calls for it. Toggle and double-click input is wired to the
 * handlers here too.
 */
namespace Tidewake.Game.Battle;

public partial class UIPlaneMountInfo
{
    private Node Layout()
    {
        // Has to come first: the attacked and empty sets take their length from it, so one type
        // index fits the three arrays.
        PlaneSprites = Sprites(PlaneIcons.ByGroup());
        PlaneAttackedSprites = [.. PlaneSprites.Select(_ => Sprites(Glyph.AirplaneCheck)[0])];
        PlaneEmptySprites = [.. PlaneSprites.Select(_ => Sprites(Glyph.AirplaneOff)[0])];
        // The health bar is bound to both HpImage and HpGroup, so hiding the group hides the very
        // bar whose fill is set.
        return HotKeySlot.On(
            Area(
                    Icon(size: 52).At(Edge.Centre, 0, 4).Bind(out PlaneIcon),
                    Area(Ring(HudParts.Shade, 0).Size(68).At(Edge.Centre, 0, 4).Bind(out CD))
                        .Fill()
                        .Hidden()
                        .Bind(out CDGroup),
                    HudParts.Seconds().Hidden().Bind(out CDText),
                    Number().FontSize(Theme.CaptionSize).Tint(Theme.Sky).At(Edge.TopLeft, 8, 4).Bind(out IndexText),
                    Number().FontSize(Theme.CaptionSize).At(Edge.TopRight, 8, 4).Bind(out PlaneNum),
                    Mark(Glyph.Star, Theme.Gold).At(Edge.Left, 4).Bind(out TASState),
                    Mark(Glyph.AirplaneTakeoff, Theme.Ally).At(Edge.Top, 0, 4).Bind(out BattingIcon),
                    Mark(Glyph.AirplaneLanding, Theme.Gold).At(Edge.Top, 0, 4).Bind(out BackIcon),
                    Mark(Glyph.SwordCross, Theme.Enemy).At(Edge.Right, 4).Bind(out DogFightObject),
                    Bar(Theme.Ally).Size(80, 8).At(Edge.Bottom, 0, 18).Hidden().Bind(out HpImage).Bind(out HpGroup)
                )
                .Size(96, 112)
                .Skinned(Skin.Card)
                .OnToggle(OnPlaneToggle)
                .With<DoubleClickEventTrigger>(trigger => trigger.onDoubleClick.Bind(OnDoubleClick))
                .Bind(out PlaneCellToggle)
        );
    }

    private static Node Mark(Glyph glyph, Color colour) => Icon(glyph, 22).Tint(colour).Hidden();
}
