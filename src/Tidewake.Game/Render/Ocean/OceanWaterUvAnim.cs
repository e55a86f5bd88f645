namespace Tidewake.Game.Render;

/// <summary>Scrolls a water surface's texture with time and with the surface's own movement.</summary>
public class OceanWaterUvAnim : Component, IWillRender
{
    public Vector2 Speed;

    /// <summary>Texture units for each unit moved along x and z.</summary>
    public Vector2 Scale;

    private Material? mMat;
    private Vector2 mOffset;
    private Vector3 mLastPosition;

    public void OnWillRender(Camera camera)
    {
        var moved = Transform.Position - mLastPosition;
        mLastPosition = Transform.Position;
        mOffset = Scrolling.Frac(mOffset + Time.Delta * Speed + new Vector2(moved.X, moved.Z) * Scale);
        mMat?.SetTextureOffset(Scrolling.MainTexture, mOffset);
    }

    protected override void Start() =>
        (mMat, Speed, mLastPosition) = (GetComponent<Renderer>()?.Material, Scrolling.Frac(Speed), Transform.Position);
}
