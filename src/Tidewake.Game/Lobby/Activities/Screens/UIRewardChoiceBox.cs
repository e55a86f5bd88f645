/*
 * Lets the player take one reward by clicking it, with no separate confirmation. Init makes one
 * copy of the template per reward and keeps it with the reward's index; Choose finds the clicked
 * copy and reports that index.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The rewards of a choice box, one of which the player takes.</summary>
public partial class UIRewardChoiceBox : UIPopBoxBase<UIRewardChoiceBox>
{
    public RectTransform RewardParent = null!;
    public UIGameItemBox RewardTemplate = null!;

    private Action<int>? mOnChosen;
    private readonly List<(UIGameItemBox Box, int Index)> mChoices = [];

    public void Init(multiple_select_box box, Action<int> onChosen)
    {
        mOnChosen = onChosen;
        // A reward that converts to no item gets no copy, so a copy's position may differ from the
        // reward's Index, which is why the pair is stored.
        foreach (var reward in box.Rewards)
            if (UICommonFunc.ChangeToGameItemBase(reward) is { } item)
            {
                var copy = Instantiate(RewardTemplate, RewardParent);
                copy.SetGameItem(item);
                copy.onClick = Choose;
                copy.SceneObject.SetActive(true);
                mChoices.Add((copy, (int)reward.Index));
            }
    }

    private void Choose(UIGameItemBox box)
    {
        var index = mChoices.Find(choice => choice.Box == box).Index;
        // Closes before reporting, so whatever the callback opens comes after this box.
        OnClose();
        mOnChosen?.Invoke(index);
    }

    [Template("UI/Prefab/UIRewardChoiceBox")]
    private Node Layout() =>
        Dialog(
                "LOC_CHOOSE_REWARD",
                OnClose,
                Row(Prototype<UIGameItemBox>().Bind(out RewardTemplate)).Gap(16).Bind(out RewardParent)
            )
            .Overlay(SortOrder.Description);
}
