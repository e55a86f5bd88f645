namespace Tidewake.Engine.UI;

/// <summary>
/// A rectangle tied to its parent's by two anchors, each a share of the parent from its bottom left. Its local
/// position is that of its pivot. A new one is 100 by 100 in the middle of its parent.
/// </summary>
public sealed partial class RectTransform : Transform
{
    public static readonly Vector2 Middle = new(0.5f);

    [Copied]
    private Vector2 mAnchorMin = Middle;

    [Copied]
    private Vector2 mAnchorMax = Middle;

    [Copied]
    private Vector2 mPivot = Middle;

    [Copied]
    private Vector2 mSizeDelta = new(100);

    [Copied]
    private Vector2 mAnchoredPosition;

    [Copied]
    private float mDepth;

    public Vector2 AnchorMin
    {
        get => mAnchorMin;
        set => Place(value, mAnchorMax, mAnchoredPosition, mSizeDelta);
    }
    public Vector2 AnchorMax
    {
        get => mAnchorMax;
        set => Place(mAnchorMin, value, mAnchoredPosition, mSizeDelta);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => mAnchoredPosition;
        set => Place(mAnchorMin, mAnchorMax, value, mSizeDelta);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => mSizeDelta;
        set => Place(mAnchorMin, mAnchorMax, mAnchoredPosition, value);
    }

    public Vector2 Pivot
    {
        get => mPivot;
        set
        {
            if (mPivot == value)
                return;
            mPivot = value;
            InvalidatePose();
            NotifyResized();
        }
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(mAnchoredPosition, mDepth);
        set
        {
            if (mDepth != value.Z)
                InvalidatePose();
            mDepth = value.Z;
            AnchoredPosition = value.AsVector2();
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + mAnchoredPosition, mDepth);
        set => AnchoredPosition3D = value - new Vector3(AnchorPoint, 0);
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => mAnchoredPosition - mSizeDelta * mPivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + mSizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => mSizeDelta + AnchorSpan;

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * mPivot, size);
        }
    }

    // The enabled components that the canvas and the layouts look for on every object.
    internal Graphic? Graphic
    {
        get;
        set
        {
            field = value;
            MarkDrawnChange();
        }
    }

    internal Canvas? Canvas
    {
        get;
        set
        {
            field = value;
            MarkDrawnChange();
        }
    }

    internal CanvasGroup? Group
    {
        get;
        set
        {
            field = value;
            MarkDrawnChange();
        }
    }

    internal Mask? Mask
    {
        get;
        set
        {
            field = value;
            MarkDrawnChange();
        }
    }

    /// <summary>Where the canvas that draws this object last found it in its walk.</summary>
    internal CanvasMark DrawnMark;
    internal LayoutGroup? LayoutGroup { get; set; }
    internal bool IgnoresLayout { get; set; }
    internal bool IsLayoutQueued { get; set; }

    internal bool HasLayoutController => SceneObject.GetComponent<LayoutController>() is not null;

    private Vector2 AnchorSpan =>
        mAnchorMin != mAnchorMax && Parent is RectTransform parent
            ? parent.Size * (mAnchorMax - mAnchorMin)
            : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is RectTransform parent
            ? parent.Size * (mAnchorMin + (mAnchorMax - mAnchorMin) * mPivot - parent.mPivot)
            : Vector2.Zero;

    /// <summary>A new object with a rectangle, in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = new RectTransform();
        _ = parent is null ? new SceneObject(name, rect) : SceneObject.Under(parent, name, rect);
        return rect;
    }

    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var keepsSize = anchorMin == mAnchorMin && anchorMax == mAnchorMax && sizeDelta == mSizeDelta;
        if (keepsSize && anchoredPosition == mAnchoredPosition)
            return;
        var before = keepsSize ? default : Size;
        (mAnchorMin, mAnchorMax, mAnchoredPosition, mSizeDelta) = (anchorMin, anchorMax, anchoredPosition, sizeDelta);
        InvalidatePose();
        if (!keepsSize && Size != before)
            NotifyResized(Size.X != before.X, Size.Y != before.Y);
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public void Stretch(Padding margin = default)
    {
        Place(Vector2.Zero, Vector2.One, mAnchoredPosition, mSizeDelta);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
    }

    public void SetOffsets(Vector2 min, Vector2 max) =>
        Place(mAnchorMin, mAnchorMax, min + (max - min) * mPivot, max - min);

    /// <summary>Sets the real size along an axis, whatever the anchors are.</summary>
    public void SetSize(Axis axis, float size)
    {
        var delta = mSizeDelta;
        delta[(int)axis] = size - AnchorSpan[(int)axis];
        SizeDelta = delta;
    }

    protected override void OnLinked()
    {
        if (mAnchorMin != mAnchorMax)
            NotifyResized();
    }

    // A child is resized with its parent only along the axes on which its anchors stand apart: one docked at the top
    // keeps its size, and its layout, when the parent grows taller.
    private void NotifyResized(bool isWider = true, bool isTaller = true)
    {
        if (SceneObject is not { ActiveInHierarchy: true, Components: var components })
            return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UIComponent { IsActiveAndEnabled: true } component)
                component.OnRectChanged();
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is not RectTransform child)
                continue;
            var (isStretchedAcross, isStretchedAlong) = (
                child.mAnchorMin.X != child.mAnchorMax.X,
                child.mAnchorMin.Y != child.mAnchorMax.Y
            );
            if ((isWider && isStretchedAcross) || (isTaller && isStretchedAlong))
                child.NotifyResized(isWider && isStretchedAcross, isTaller && isStretchedAlong);
        }
    }
}
