/*
 * Offers entry points for damage numbers and text tips, which return without drawing; its layout
 * is an area with no children.
 */
namespace Tidewake.Game.Battle;

public partial class DamageValueShow : Component
{
    public void AddAvatarDamageCollect(ShipController ship, DamageInfo damage) { }

    public void CreateDamageShow(ShipController ship, DamageInfo damage) { }

    public void CreateTip(string text, Color colour) { }

    private Node Layout() => Area();
}
