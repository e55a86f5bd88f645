using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class KillFeedTests : ShipTest
{
    private const uint TorpedoMount = 301;

    public KillFeedTests()
    {
        Loaded(AvatarManager.sInstance);
        SignIn(4201);
        // A battle under way: an earlier test may have left the data of one that ended.
        BattleDataManager.sInstance.BattleEnd = false;
    }

    public override void Dispose()
    {
        SignIn(null);
        base.Dispose();
    }

    [Fact]
    public void A_row_used_again_shows_nothing_of_the_kill_before()
    {
        _ = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        _ = PlayerDataManager.sInstance.BatteData;
        var (killer, sunk, other) = (Captained("Ashby"), Captained("Brand"), Captained("Corran"));
        UITipController tips = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UITipController>().Bind(out tips)).Overlay();
        try
        {
            tips.OnShipDeadKillTypeListerner(killer, sunk, new notify_kill_event { Weapon = TorpedoMount });
            var row = Assert.Single(Rows(tips));
            var template = tips.KillTypeItem;
            Assert.Same(row.WeaponSprites[(TorpedoMount - 1) / 100], row.KillType.Sprite);
            // As a portrait that has come in.
            row.KillIcon!.Texture = row.DeadIcon!.Texture = Texture.White;
            RunFor(row.DurationTime + 0.2f);
            Assert.False(row.SceneObject.ActiveSelf);

            tips.OnShipDeadKillTypeListerner(other, killer, new notify_kill_event());
            Assert.Same(row, Assert.Single(Rows(tips)));
            Assert.Equal(("Corran", "Ashby"), (row.KillName.Value, row.DeadName.Value));
            Assert.True(row.SceneObject.ActiveSelf);
            Assert.Same(template.KillType.Sprite, row.KillType.Sprite);
            Assert.Same(template.KillIcon!.Texture, row.KillIcon.Texture);
            Assert.Same(template.DeadIcon!.Texture, row.DeadIcon.Texture);
            Assert.Equal(0, row.CanvasGroup!.Alpha);
            Assert.Equal(Vector2.Zero, row.KillCrossImage!.RectTransform.SizeDelta);
            RunFor(1);
            Assert.Equal(template.KillCrossImage!.RectTransform.SizeDelta, row.KillCrossImage.RectTransform.SizeDelta);
        }
        finally
        {
            EngineObject.DestroyImmediate(tips.SceneObject);
        }
    }

    private ShipController Captained(string name)
    {
        var ship = Launch();
        ship.ShipProperty.UserName = name;
        return ship;
    }

    private static UIShipKillTypeItem[] Rows(UITipController tips) =>
        tips.KillTypeParent.GetComponentsInChildren<UIShipKillTypeItem>(includeInactive: true);
}
