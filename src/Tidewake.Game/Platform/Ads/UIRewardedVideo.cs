/*
 * Draws the window over a running rewarded video. Open makes it, Update reads the static
 * RewardedVideos player each frame, and the window removes itself once nothing is playing. The
 * close button only tells the player to close; the removal follows in the next Update.
 */
namespace Tidewake.Game.Platform;

/// <summary>The ad network's player while a rewarded video runs: the picture, the time left and the close button.</summary>
public class UIRewardedVideo : Component
{
    private const int Order = SortOrder.Veil - 10;

    public Image Progress = null!;
    public Text TimeLeftText = null!;
    public Text StateText = null!;
    public Button CloseVideoButton = null!;

    private static UIRewardedVideo? sOpen;

    public static void Open()
    {
        // A second call while the window stands changes nothing. The field is not cleared on
        // removal: a destroyed component compares equal to null, which lets the next video open a
        // new window.
        if (sOpen == null)
            sOpen = UIRoot.Create<UIRewardedVideo>(Order);
    }

    public void OnCloseClick() => RewardedVideos.Close();

    protected override void Update()
    {
        if (!RewardedVideos.IsPlaying)
        {
            Destroy(SceneObject.Transform.Root.SceneObject);
            return;
        }
        Progress.FillAmount = RewardedVideos.Watched / RewardedVideos.Length;
        // Rounded up, so the count does not reach 0 early: 30 seconds with 12.4 watched leaves
        // 17.6 and shows 18.
        var left = (int)MathF.Ceiling(RewardedVideos.Length - RewardedVideos.Watched);
        TimeLeftText.Value = RewardedVideos.IsFinished ? "" : Loc.Format("LOC_VIDEO_SECONDS_LEFT", left);
        StateText.Value = Loc.Text(RewardedVideos.IsFinished ? "LOC_VIDEO_REWARD_EARNED" : "LOC_VIDEO_PLAYING");
    }

    private Node Layout() =>
        Area(
            Swatch(Theme.Ground).Fill(),
            Cover("Scenery/rewarded_video").Fill(),
            Column(
                    Title().Tint(Theme.Bright).Outlined().Bind(out StateText),
                    Caption().Tint(Theme.Bright).Outlined().Bind(out TimeLeftText),
                    Stack(Bar(Theme.Line).Height(8), BarFill(Theme.Amber).Height(8).Bind(out Progress)).Width(720)
                )
                .Gap(Theme.Gap)
                .Centred()
                .At(Edge.Bottom, 0, 96),
            Badge("LOC_VIDEO_AD_BADGE", Theme.Gold).At(Edge.TopLeft, 48, 48),
            CloseButton(OnCloseClick).At(Edge.TopRight, 48, 48).Bind(out CloseVideoButton)
        );
}
