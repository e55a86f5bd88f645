/*
 * Draws cameras into a rented texture, reads the result back as an opaque picture and can save it
 * as PNG. CaptureCamera calls the one-argument SaveTexture2DToPNG, which makes a file name from
 * the local time and goes on to the overload that checks the path and writes.
 */
using System.Globalization;

namespace Tidewake.Game.Render;

public static class CameraScreenShot
{
    public const string PNG = ".png";

    /// <summary>Draws the cameras over one another into a picture.</summary>
    /// <param name="path">Where it was saved; empty unless <paramref name="autoSave"/> is set.</param>
    public static Texture CaptureCamera(Camera[] cameras, Rect rect, bool autoSave, out string path)
    {
        var sheet = RenderTexture.Rent((int)rect.Width, (int)rect.Height, hasDepth: true);
        foreach (var camera in cameras)
        {
            // Each camera gets its own target back, so that it goes on drawing where it did.
            var own = camera.TargetTexture;
            camera.TargetTexture = sheet;
            camera.Render();
            camera.TargetTexture = own;
        }
        var picture = Graphics.ReadPixels(sheet, new PixelArea((int)rect.X, (int)rect.Y, sheet.Width, sheet.Height));
        picture.MakeOpaque();
        RenderTexture.Return(sheet);
        path = autoSave ? SaveTexture2DToPNG(picture) : "";
        return picture;
    }

    public static string SaveTexture2DToPNG(Texture? picture)
    {
        var moment = Clock.Provider.GetLocalNow().ToString("yyyy-MM-dd-HH-mm-ss-ffff", CultureInfo.InvariantCulture);
        var path = Application.DataPath + "/ScreenShot/" + moment + PNG;
        SaveTexture2DToPNG(picture, path);
        return path;
    }

    /// <summary>Never overwrites a file, and writes none whose name promises another format.</summary>
    public static void SaveTexture2DToPNG(Texture? picture, string path)
    {
        // A path of shot becomes shot.png, while shot.jpg and shot.PNG are left unwritten below,
        // as the comparison minds case.
        if (!Path.HasExtension(path))
            path += PNG;
        if (picture == null || Path.GetExtension(path) != PNG || File.Exists(path))
            return;
        // The full path gives a bare file name a folder too; an empty folder name would make
        // CreateDirectory throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
    }
}
