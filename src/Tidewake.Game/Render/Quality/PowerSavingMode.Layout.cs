namespace Tidewake.Game.Render;

public partial class PowerSavingMode
{
    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    public static void Create()
    {
        if (sInstance == null)
            KeepAcrossScenes(
                UIRoot.Create(() => Area().Named(nameof(PowerSavingMode)).With<PowerSavingMode>(), SortOrder.Tip)
            );
    }

    // The overlay takes the pointer, so that nothing beneath is hovered while the player is away. Behind it the screen
    // is a still picture, so that the scenes beneath are not drawn again at every frame that nobody watches.
    [BuiltIn(TIP_PREFAB_PATH)]
    private static SceneObject Tips() =>
        Area(
                Backdrop().With<BlurImage>(blur => blur.IsStill = true),
                Column(
                        Icon(Glyph.BatteryHeartVariant, 96).Tint(Theme.Ally),
                        Title("LOC_POWER_SAVING").Centred(),
                        Label("LOC_POWER_SAVING_WAKE").Tint(Theme.Quiet).Centred()
                    )
                    .Centred()
                    .At(Edge.Centre)
            )
            .Fill()
            .Named("PowerSavingTips")
            .SceneObject;
}
