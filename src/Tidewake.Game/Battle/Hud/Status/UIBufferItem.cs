/*
 * Shows one effect's icon and counts its time down on the local clock. Initialize sets the icon
 * and the callback, Refresh starts the count anew from RemainTime, and Update empties the ring and
 * reports the end to the owner.
 */
namespace Tidewake.Game.Battle;

/// <summary>An effect on the own ship, ringed by its remaining time.</summary>
public class UIBufferItem : UIComponent
{
    public RawImage Icon = null!;
    public SceneObject LeftTimeGroup = null!;
    public Image LeftTimeSlider = null!;

    /// <summary>
    /// A moment on the RealSinceStartup clock, not a duration.
    /// </summary>
    private float mRemoveBufferTime;
    private buffer_info? mBuffer;
    private bool mLocalRemoved = true;
    private Action<uint>? onLocalRemoveBuffer;

    public buffer_info? Buffer => mBuffer;

    /// <param name="onEnd">Told the effect's uuid when its time is up, whether or not the server has said so.</param>
    public void Initialize(buffer_info buff, Action<uint> onEnd)
    {
        Refresh(buff);
        onLocalRemoveBuffer = onEnd;
        LeftTimeGroup.SetActive(false);
        BuffIcons.Show(buff, Icon, this);
    }

    public void Refresh(buffer_info buff) =>
        (mBuffer, mLocalRemoved, mRemoveBufferTime) = (buff, false, Time.RealSinceStartup + buff.RemainTime);

    protected override void Update()
    {
        var left = mRemoveBufferTime - Time.RealSinceStartup;
        // With a RemainTime of 20 and 5 seconds left, the ring is a quarter full.
        LeftTimeSlider.FillAmount = mBuffer is { RemainTime: > 0 } ? Maths.Clamp01(left / mBuffer.RemainTime) : 0;
        LeftTimeGroup.SetActive(LeftTimeSlider.FillAmount > 0);
        if (left >= 0 || mLocalRemoved || mBuffer == null)
            return;
        // Update runs again while the icon is shown, so this flag limits the report to one for
        // each Refresh.
        mLocalRemoved = true;
        onLocalRemoveBuffer?.Invoke(mBuffer.Uuid);
    }

    private Node Layout() =>
        Area(
                Picture().Fill(2).Bind(out Icon),
                Ring(Theme.Bright, 3).Fill().Bind(out LeftTimeSlider).Bind(out LeftTimeGroup)
            )
            .Size(48);
}
