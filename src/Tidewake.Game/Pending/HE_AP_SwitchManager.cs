/*
 * Passes damage info through: GetGuildDamageInfo returns its argument unchanged.
 */
namespace Tidewake.Game.Lobby;

public partial class HE_AP_SwitchManager : MonoSingleton<HE_AP_SwitchManager>
{
    public DamageInfo GetGuildDamageInfo(DamageInfo damage) => damage;
}
