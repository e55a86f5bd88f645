/*
 * Stores the shell switches in Preferences as 1 for on and 0 for off, with a missing entry read as
 * on. One switch exists per ship and paint, and another for the whole function; neither getter
 * looks at the other's switch, so callers have to combine them.
 */
namespace Tidewake.Game.Data;

// The switches for the paints' special shells belong to the device, and are on until turned off.
public partial class PaintInfoDataManager
{
    private const string PAINTSPECIALBULLET = "Paint_Special_Bullet_";
    /// <summary>
    /// Despite the constant's name, a stored 1 means that the function is on.
    /// </summary>
    private const string DISABLESPECIALBULLET = "Special_Bullet_Function";

    public void SetPaintBulletState(int shipId, PaintInfoData paint, bool isOn)
    {
        // A paint without special shells stores nothing, and its state reads as off.
        if (paint.BulletType >= 1)
            Preferences.SetInt(KeyOf(shipId, paint), isOn ? 1 : 0);
    }

    public bool GetPaintBulletState(int shipId, PaintInfoData paint) =>
        paint.BulletType >= 1 && Preferences.GetInt(KeyOf(shipId, paint), 1) == 1;

    public void SetSpecialBulletFunction(bool isOn) => Preferences.SetInt(DISABLESPECIALBULLET, isOn ? 1 : 0);

    public bool GetSpecialBulletFunctionState() => Preferences.GetInt(DISABLESPECIALBULLET, 1) == 1;

    private static string KeyOf(int shipId, PaintInfoData paint) => $"{PAINTSPECIALBULLET}{shipId}{paint.Id}";
}
