namespace Tidewake.Game.Render;

/// <summary>Size classes: ships by their length in metres, guns by their calibre, mountains by their height.</summary>
public enum LodSizeType
{
    ShipSize220,
    ShipSize150to219,
    ShipSize100to149,
    ShipSize99,
    GunSize400,
    GunSize300,
    GunSize200,
    GunSize100,
    MountainSize80,
    MountainSize40,
    MountainSize20,
    MountainSize10,
    MountainSize2,
}
