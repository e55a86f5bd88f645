/*
 * Shows an icon for a kind of reward box and passes clicks on to its user. Init stores the kind
 * and the callback and picks the sprite from the table that Layout fills; OnClickBox then calls
 * whatever callback was given last, if any.
 */
namespace Tidewake.Game.UI;

/// <summary>Stands in for an item's icon where the reward is a box to choose from.</summary>
public partial class UIMultiRewardBoxTemplate : UIComponent
{
    public Image RewardBoxTypeIcon = null!;
    public Button RewardBoxButton = null!;
    public Sprite[] RewardBoxTypeImages = [];

    private Action? mOnClickCallback;
    private REWARD_BOX_TYPE mRewardBoxType;

    public void Init(REWARD_BOX_TYPE rewardBoxType, Action? onClickCallback)
    {
        (mRewardBoxType, mOnClickCallback) = (rewardBoxType, onClickCallback);
        // Types count from 1: type 1 takes the first sprite, type 7 the last. Type 0 or 8 gives no
        // sprite instead of throwing.
        RewardBoxTypeIcon.Sprite = RewardBoxTypeImages.ElementAtOrDefault((int)mRewardBoxType - 1);
    }

    public void OnClickBox() => mOnClickCallback?.Invoke();

    private Node Layout()
    {
        // The order is the meaning: each sprite's place is its type's number less one, so
        // inserting one shifts all that follow.
        RewardBoxTypeImages = Sprites(
            Naval.Warship,
            Glyph.FormatPaint,
            Glyph.AccountStar,
            Glyph.Medal,
            Glyph.AccountBox,
            Glyph.Lighthouse,
            Glyph.Gift
        );
        return Stack(
                Icon(Glyph.Gift, 64).Tint(Theme.Gold).Bind(out RewardBoxTypeIcon),
                Icon(Glyph.HelpCircle, 28).Tint(Theme.Sky).At(Edge.TopRight, 6, 6)
            )
            .Skinned(Skin.Card)
            .Size(Cell.Item)
            .OnClick(OnClickBox)
            .Bind(out RewardBoxButton);
    }
}
