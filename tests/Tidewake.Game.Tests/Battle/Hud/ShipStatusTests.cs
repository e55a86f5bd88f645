using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class ShipStatusTests : ShipTest
{
    private const uint Fire = 20304;
    private const uint PartDamage = 20309;

    private static buffer_list Change(BUFFER_LIST_METHOD_E method, uint id, uint uuid, uint param = 0) =>
        new()
        {
            Boi =
            {
                new buffer_operate_info
                {
                    Method = method,
                    Bi = new buffer_info
                    {
                        BufferId = id,
                        Uuid = uuid,
                        Param = param,
                        RemainTime = 20,
                    },
                },
            },
        };

    [Fact]
    public void Strips_show_one_icon_per_fire_or_damaged_part_and_empty_when_the_ship_sinks()
    {
        var battle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        var own = Launch();
        own.SyncAttribute(Status(role_status.Types.alive_status.StatusAlive));
        battle.AvatarShip = own;
        UIShipStatus debuffs = null!,
            parts = null!;
        using (Dormancy.UntilBuilt())
            Area(
                    Embed<UIShipStatus>().Bind(out debuffs),
                    Embed<UIShipStatus>(strip => strip.PartDamageLayout()).Bind(out parts)
                )
                .Overlay();
        try
        {
            debuffs.Initialize();
            parts.Initialize();
            var buffs = own.Attribute;

            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeAdd, Fire, 1));
            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeUpdate, Fire, 1));
            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeAdd, 777, 2));
            Assert.Equal(1, Icons(debuffs));
            Assert.Equal(0, Icons(parts));

            // Parts 40 and 50 are one kind of damage, 70 another.
            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeAdd, PartDamage, 3, 40));
            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeAdd, PartDamage, 4, 50));
            Assert.Equal(1, Icons(parts));
            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeAdd, PartDamage, 5, 70));
            Assert.Equal(2, Icons(parts));

            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeDelete, Fire, 1));
            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeDelete, Fire, 1));
            buffs.SyncBuffList(new() { Boi = { new buffer_operate_info { Method = BUFFER_LIST_METHOD_E.BlmeAdd } } });
            Assert.Equal(0, Icons(debuffs));

            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeAdd, Fire, 6));
            Sink(own);
            Assert.Equal((0, 0), (Icons(debuffs), Icons(parts)));
            buffs.SyncBuffList(Change(BUFFER_LIST_METHOD_E.BlmeAdd, Fire, 7));
            Assert.Equal(0, Icons(debuffs));
        }
        finally
        {
            EngineObject.DestroyImmediate(debuffs.Transform.Parent!.SceneObject);
        }
    }

    private static int Icons(UIShipStatus strip) =>
        strip.StatusParent.Children.Count(icon => icon.SceneObject.ActiveSelf && icon != strip.BufferPrefab.Transform);
}
