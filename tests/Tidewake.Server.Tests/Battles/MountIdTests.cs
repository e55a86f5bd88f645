/*
 * Checks, row by row, that a mount id leads to the right weapon and to the right answer on whether
 * it launches planes.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Server.Tests;

/// <summary>A mount's id, as the clients send it: its group x 100 + its index in the group + 1.</summary>
public class MountIdTests
{
    /// <summary>
    /// Ids 100 and 600 are the last of their groups: 600 = 5 x 100 + 99 + 1, so it still belongs
    /// with 501. A null weapon may still launch planes, as 401 does.
    /// </summary>
    [Theory]
    [InlineData(1u, "MainGuns", false)]
    [InlineData(100u, "MainGuns", false)]
    [InlineData(101u, "Torpedoes", false)]
    [InlineData(202u, "Secondaries", false)]
    [InlineData(301u, "Bombers", true)]
    [InlineData(401u, null, true)]
    [InlineData(501u, "TorpedoBombers", true)]
    [InlineData(600u, "TorpedoBombers", true)]
    [InlineData(701u, null, true)]
    [InlineData(801u, "LightGuns", false)]
    [InlineData(901u, "DepthCharges", false)]
    [InlineData(1001u, "Missiles", false)]
    [InlineData(1101u, null, true)]
    [InlineData(1201u, "AirStrike", true)]
    [InlineData(1301u, "TacticalBombers", true)]
    [InlineData(1401u, "TacticalTorpedoBombers", true)]
    [InlineData(0u, null, false)]
    public void A_mount_id_names_its_weapon_and_whether_it_launches_planes(uint mount, string? weapon, bool launches)
    {
        // Attributes take only constants, so the weapon is named by its static field and read by
        // reflection.
        var named = weapon == null ? null : (Weapon)typeof(Weapon).GetField(weapon)!.GetValue(null)!;
        Assert.Same(named, Weapon.OfMount(mount));
        Assert.Equal(launches, Launch.LaunchesPlanes(mount));
        if (named != null)
            Assert.Equal(Weapon.OfMount(named.FirstMount), named);
    }
}
