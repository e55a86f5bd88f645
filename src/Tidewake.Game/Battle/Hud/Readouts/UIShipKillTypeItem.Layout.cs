/*
 * Builds the kill row in code: killer on the left, cause icon in the middle, sunk ship on the
 * right. Layout fills the sprite arrays that the other half of the class indexes by weapon group
 * and damage kind, and binds the fields that half writes to.
 */
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Game.Battle;

public partial class UIShipKillTypeItem
{
    /// <summary>Two names of fifteen letters and their ships, each beside its portrait.</summary>
    public static readonly Vector2 CardSize = new(592, 64);

    public Node PvpLayout() => Layout();

    private Node Layout()
    {
        // Sized by the highest enum value, not by the number of names, so that a group's value is
        // its index even if the enum has gaps. A highest value of 9 would give ten sprites.
        var groups = Enum.GetValues<ShipMountGroupType>().Max(group => (int)group) + 1;
        WeaponSprites = Sprites([.. Enumerable.Range(0, groups).Select(group => SymbolOf((ShipMountGroupType)group))]);
        DamageSprites = Sprites(Glyph.Fire, Glyph.Water);
        RoyaleKillSprite = Sprites(Glyph.WeatherHurricane)[0];
        // The cross is made outside the row and then parented to the sunk ship's frame, so it lies
        // over that portrait and takes no column of its own.
        var cross = Icon(Glyph.Close).Tint(Theme.Bright).Bind(out KillCrossImage);
        cross.Rect.Place(RectTransform.Middle, RectTransform.Middle, default, new Vector2(56));
        return Row(
                Portrait(out KillFrame, out KillIcon),
                Column(NameLabel().Bind(out KillName), Caption().Bind(out KillShip)).Gap(0).Grow(),
                Icon(Glyph.Skull, 40).Bind(out KillType),
                Column(NameLabel().Bind(out DeadName), Caption().Bind(out DeadShip)).Gap(0).Align(Edge.Right).Grow(),
                Portrait(out DeadFrame, out DeadIcon)
                    .With<RectTransform>(frame => cross.Rect.SetParent(frame, keepWorldPose: false))
            )
            .Skinned(Skin.Glass)
            .Pad(8, 4)
            .Gap(8)
            .Size(CardSize)
            .Untouchable()
            .Bind(out Root)
            .Bind(out CanvasGroup);
    }

    private static Node NameLabel() => Number().FontSize(22);

    private static Node Portrait(out Image? frame, out RawImage? face) =>
        Swatch(Theme.Line).Bind(out frame).Add(Cover().Fill(2).Bind(out face)).Size(48);

    private static Symbol SymbolOf(ShipMountGroupType group) =>
        group switch
        {
            NAVAL_GUN => Naval.Salvo,
            SUB_NAVAL_GUN or MINI_NAVAL_GUN => Naval.SecondaryGun,
            TORPEDO => Naval.Torpedo,
            ANTI_GUN => Naval.AntiAir,
            DEPTHCHARGE => Naval.DepthCharge,
            MISSILE => Glyph.RocketLaunch,
            _ => Naval.Warplane,
        };
}
