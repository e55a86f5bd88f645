/*
 * Switches steering arrows on and off for the bow and the stern, in a full-sized set or a small
 * set for the telescope. GenerateMesh takes the state, picks the set with InitArrow and then
 * lights the arrows with ShowArrow. SetSelfActive shows or hides the parent groups separately, so
 * an arrow is seen only when both it and its group are active.
 */
namespace Tidewake.Game.Battle;

/// <summary>The steering arrows at the bow and the stern, and small ones for the telescope's model of the ship.</summary>
public partial class DirectionMesh : Component
{
    public Transform ArrowTraF = null!,
        ArrowTraB = null!;
    public SceneObject F = null!,
        FR = null!,
        FL = null!,
        B = null!,
        BR = null!,
        BL = null!;
    public SceneObject MiniArrowTraF = null!,
        MiniArrowTraB = null!;
    public SceneObject MiF = null!,
        MiFR = null!,
        MiFL = null!,
        MiB = null!,
        MiBR = null!,
        MiBL = null!;

    // Straight, right and left.
    private SceneObject[] mFront = [];
    private SceneObject[] mBack = [];
    private bool mIsTelescope;
    private DirectionState mDirState = DirectionState.None;

    public void GenerateMesh(DirectionState state, bool isTelescope)
    {
        // A repeated call with the same state and view does no work, so callers can pass the state
        // as often as they like.
        if (state == mDirState && isTelescope == mIsTelescope)
            return;
        (mDirState, mIsTelescope) = (state, isTelescope);
        InitArrow();
        ShowArrow();
    }

    public void SetSelfActive(bool isActive)
    {
        foreach (
            var group in (ReadOnlySpan<SceneObject>)
                [ArrowTraF.SceneObject, ArrowTraB.SceneObject, MiniArrowTraF, MiniArrowTraB]
        )
            group.SetActive(isActive);
    }

    /// <summary>Scales the arrows to a ship of this size.</summary>
    public void GetShipSize(LodSizeType type)
    {
        var scale = type switch
        {
            LodSizeType.ShipSize220 or LodSizeType.ShipSize150to219 => 6,
            LodSizeType.ShipSize100to149 => 3,
            _ => 2,
        };
        // The y scale stays 1: the arrows grow in the horizontal plane only. The small set is not
        // scaled.
        foreach (var arrow in (ReadOnlySpan<SceneObject>)[F, FR, FL, B, BR, BL])
            arrow.Transform.LocalScale = new Vector3(scale, 1, scale);
    }

    public void InitArrow()
    {
        mFront = mIsTelescope ? [MiF, MiFR, MiFL] : [F, FR, FL];
        mBack = mIsTelescope ? [MiB, MiBR, MiBL] : [B, BR, BL];
    }

    public void ShowArrow()
    {
        // None is -1 and has no arrow, so the arrows stay as they were.
        if (mDirState == DirectionState.None)
            return;
        // The states run straight, right, left, first ahead and then astern, as the arrays do.
        // BackRight is 4, and 4 % 3 = 1 picks the right arrow.
        var shown = (int)mDirState % mFront.Length;
        for (var i = 0; i < mFront.Length; i++)
        {
            // Turning states set both ends alike: ForwardRight lights the right arrow at bow and
            // stern. Straight ahead changes only the bow's arrows, and straight back only the
            // stern's.
            if (mDirState != DirectionState.Back)
                mFront[i].SetActive(i == shown);
            if (mDirState != DirectionState.Forward)
                mBack[i].SetActive(i == shown);
        }
    }

    protected override void Awake()
    {
        ArrowTraF.SceneObject.SetActive(false);
        ArrowTraB.SceneObject.SetActive(false);
        InitArrow();
    }
}
