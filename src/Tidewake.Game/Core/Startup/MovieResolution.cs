/*
 * Compares the screen's aspect ratio with the reference one as it awakes, and scales the surface's
 * width and height alike by the quotient.
 */
namespace Tidewake.Game.Core;

/// <summary>Scales a full-screen movie surface to the shape of the screen.</summary>
public class MovieResolution : Component
{
    public CanvasScaler? Canvas;
    public Vector2 DefaultResolution = new(1366, 768);
    public Vector3 DefaultScale = new(18, 10, 1);

    private Transform mTrans;

    public void SetMovieScale()
    {
        var reference = Canvas != null ? Canvas.ReferenceResolution : DefaultResolution;
        // On a 2732 x 768 screen against 1366 x 768 this gives 2, so the scale becomes 36, 20, 1.
        var stretch = (float)Screen.Width / Screen.Height * reference.Y / reference.X;
        mTrans.LocalScale = DefaultScale * new Vector3(stretch, stretch, 1);
    }

    protected override void Awake()
    {
        mTrans = Transform;
        SetMovieScale();
    }
}
