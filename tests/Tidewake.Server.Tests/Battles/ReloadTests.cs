using Tidewake.Server.Battles;
using static Client.ROLE_ATTR_E;

namespace Tidewake.Server.Tests;

/// <summary>
/// How soon a mount fires again: never oftener than it reloads in the long run, whatever a client claims, while an honest
/// client's lag and a buff that it heard of are never held against it.
/// </summary>
public class ReloadTests : BattleTest
{
    private const float Reload = 4;
    private const uint Turret = 1;

    private TestClient mClient = null!;
    private Warship mOwn = null!;
    private uint mSeed;

    private void Sail()
    {
        mClient = NewPlayer().Client;
        Launch(mClient);
        mOwn = Room.Seats[0].Ship;
        // A hull that the bots cannot sink in a long battle.
        Server.Call(() =>
        {
            (mOwn.Attributes[AttrGun1Reload], mOwn.Attributes[AttrAfmGun1Reload]) = (Reload, 0);
            mOwn.Attributes[AttrMaxLife] = 1e8f;
            mOwn.Life = mOwn.MaxLife;
        });
        mClient.Receive();
    }

    private bool Fires() =>
        mClient
            .Ask(
                new attack_begin
                {
                    RandSeed = ++mSeed,
                    WeaponIndex = { Turret },
                    BulletType = { BULLET_TYPE.He },
                }
            )
            .OfType<attack_begin>()
            .Any();

    private bool Launches(uint mount, uint rounds) =>
        mClient
            .Ask(
                new attack_begin
                {
                    RandSeed = ++mSeed,
                    WeaponIndex = { mount },
                    WeaponAmmo = { rounds },
                }
            )
            .OfType<attack_begin>()
            .Any();

    // A client that tries a little after each refusal finds the mount loaded once a reload, and the lag allowance once.
    [Theory]
    [InlineData(0.6f, 20)]
    [InlineData(0.125f, 24)]
    public void A_client_that_fires_sooner_than_its_reload_gets_one_salvo_a_reload(float share, int fewest)
    {
        const int Reloads = 25;
        Sail();
        var relayed = new List<bool>();
        for (var at = 0f; at < Reloads * Reload; at += share * Reload)
        {
            relayed.Add(Fires());
            RunFor(TimeSpan.FromSeconds(share * Reload));
        }

        Assert.True(relayed[0]);
        Assert.Contains(false, relayed.Take(3));
        Assert.InRange(relayed.Count(fired => fired), fewest, Reloads + 1);
    }

    [Fact]
    public void An_honest_client_that_fires_as_its_reload_says_is_never_refused_whatever_its_lag()
    {
        Sail();
        var dice = new Random(7);
        var lag = 0f;
        for (var salvo = 0; salvo < 40; salvo++)
        {
            // It fires a reload after its last salvo left it; each salvo comes in late by 0 to 1 s.
            var nextLag = (float)dice.NextDouble();
            Assert.True(Fires(), $"Salvo {salvo} was refused.");
            RunFor(TimeSpan.FromSeconds(Reload - lag + nextLag));
            lag = nextLag;
        }
    }

    [Fact]
    public void A_quicker_reload_that_the_client_heard_of_counts_after_it_has_ended()
    {
        Sail();
        Assert.True(Fires());
        Server.Call(() => mOwn.Attributes[AttrGun1Reload] = Reload / 4);
        RunFor(TimeSpan.FromSeconds(Reload / 4));
        Server.Call(() => mOwn.Attributes[AttrGun1Reload] = Reload);
        RunFor(TimeSpan.FromSeconds(0.1));

        Assert.True(Fires());
        // Its next reload runs at the ship's reload as it stands.
        Assert.False(Fires());
        RunFor(TimeSpan.FromSeconds(Reload - 1));
        Assert.True(Fires());
    }

    [Fact]
    public void A_quicker_reload_counts_for_a_salvo_that_comes_in_before_the_ship_is_next_told_of_it()
    {
        Sail();
        Assert.True(Fires());
        Server.Call(() =>
        {
            mOwn.Attributes[AttrGun1Reload] = Reload / 4;
            mOwn.Attributes.TakeChanges();
        });
        RunFor(TimeSpan.FromSeconds(Reload / 4));

        Assert.True(Fires());
    }

    // A tube of three torpedoes, or a rack of three charges, reloads once its load has gone: a tube of single launches
    // fires one torpedo or all that it still holds at a time, a rack one charge, any other tube all three at once.
    [Theory]
    [InlineData(101u, true, new uint[] { 1, 1, 1 })]
    [InlineData(101u, true, new uint[] { 1, 2 })]
    [InlineData(101u, true, new uint[] { 3 })]
    [InlineData(101u, false, new uint[] { 1 })]
    [InlineData(901u, false, new uint[] { 1, 1, 1 })]
    public void A_mount_that_fires_its_load_by_turns_reloads_once_it_is_spent(uint mount, bool isSingle, uint[] claims)
    {
        const float TubeReload = 30;
        Sail();
        Server.Call(() =>
        {
            foreach (
                var (attribute, value) in new[]
                {
                    (AttrTorpedoAmount, 1f),
                    (AttrTorpedoAmmoAmount, 3f),
                    (AttrTorpedoReload, TubeReload),
                    (AttrTorpedoSinglelaunch, isSingle ? 1f : 0),
                    (AttrDcAmount, 1f),
                    (AttrDcAmmoAmount, 3f),
                    (AttrDcReload, TubeReload),
                }
            )
                mOwn.Attributes[attribute] = value;
        });

        foreach (var rounds in claims)
        {
            Assert.True(Launches(mount, rounds));
            RunFor(TimeSpan.FromSeconds(0.4));
        }
        Assert.False(Launches(mount, 1));
        RunFor(TimeSpan.FromSeconds(TubeReload - 1));
        Assert.True(Launches(mount, 1));
    }
}
