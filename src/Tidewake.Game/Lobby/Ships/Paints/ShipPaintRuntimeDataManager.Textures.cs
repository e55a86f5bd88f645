/*
 * Puts a paint's textures on a ship's material, or takes them off when there is no paint. The hull
 * texture loads first and then, if DiffusePaintbName is set, the one for the guns, each through a
 * callback. CurrentPaintId on the material tells a late callback whether its paint is still the
 * chosen one.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPaintRuntimeDataManager
{
    /// <summary>A paint that brings a model of its own counts as none: that model carries the look.</summary>
    public void SetShipPaint(ShipMaterial? material, int paintId) =>
        SetShipPaint(
            material,
            PaintInfoDataManager.sInstance.GetPaintInfoData(paintId) is { IsReplacePrefab: false } paint ? paint : null
        );

    public void SetShipPaint(ShipMaterial? material, PaintInfoData? paint)
    {
        if (material == null)
            return;
        if (paint is not { Id: >= 1 })
        {
            // Paints that load have ids from 1 up, so 0 also makes any load still under way give
            // up.
            material.CurrentPaintId = 0;
            material.ChangePaint(null, 1f);
            return;
        }
        // Must be set before loading: if 7 is applied while 5 still loads, the material says 7 and
        // the textures of 5 are dropped.
        material.CurrentPaintId = paint.Id;
        LoadTexture(paint.ShipPaintPath, hull =>
        {
            if (!string.IsNullOrEmpty(paint.DiffusePaintbName))
                LoadTexture(paint.GunPaintPath, guns => PaintHullAndGuns(hull, guns));
            else if (hull != null && IsStillWanted())
                material.ChangePaint(hull, paint.OverrideTilling);
        });

        // The last paint applied wins, however the loads finish.
        bool IsStillWanted() => material != null && material.CurrentPaintId == paint.Id;

        void PaintHullAndGuns(Texture? hull, Texture? guns)
        {
            if (IsStillWanted())
                material.ChangeAdvancePaint(hull, guns, paint.OverrideTilling);
        }
    }

    private static void LoadTexture(string path, Action<Texture?> onLoaded) =>
        _ = new AssetLoadTask(path, asset => onLoaded(asset as Texture));
}
