namespace Tidewake.Game.Account;

/// <summary>Moves a row of sky pieces along x, each coming round again at the far end.</summary>
public class SkyWallScroller : Component
{
    public Transform[] SkyPieces = [];
    public int Width;

    /// <summary>In units a second.</summary>
    public float ScrollSpeed;

    private float mBaseX;
    private float mTotalLen;

    protected override void Start()
    {
        mTotalLen = Width * SkyPieces.Length;
        mBaseX = -mTotalLen / 2;
    }

    protected override void Update()
    {
        for (var i = 0; i < SkyPieces.Length; i++)
            SkyPieces[i].LocalPosition =
                Vector3.UnitX * (mBaseX + (i * Width + ScrollSpeed * Time.SinceLevelLoad) % mTotalLen);
    }
}
