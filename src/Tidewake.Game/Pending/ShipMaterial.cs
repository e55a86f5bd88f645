/*
 * Paint control of a ship; ChangePaint and ChangeAdvancePaint do not set CurrentPaintId, so
 * callers keep it up to date.
 */
namespace Tidewake.Game.Battle;

public partial class ShipMaterial : Component
{
    public int CurrentPaintId { get; set; }

    public void ChangePaint(Texture? texture, float tiling) { }

    public void ChangeAdvancePaint(Texture? hullTexture, Texture? gunTexture, float tiling) { }
}
