/*
 * On start, makes a button from the template for each main menu avatar, in list order, and chooses
 * the first, so that a choice stands before any press.
 */
namespace Tidewake.Game.Account;

/// <summary>Offers the avatars that a new role may have.</summary>
public class ChooseCharacterController : Component
{
    public LayoutGroup LayoutController;
    public ChooseCharacterButton CharacterTemplate;

    protected override void Start()
    {
        foreach (var (index, avatarId) in AvatarManager.sInstance.MainMenuAvatars.Index())
        {
            var button = Instantiate(CharacterTemplate, LayoutController.Transform);
            (button.AvatarId, button.IndexId) = (avatarId, index);
            // Comes after the id is set, because choosing plays that avatar's greeting at once.
            if (index == 0)
                ChooseCharacterButton.sCurrentChosenButton = button;
        }
    }

    private Node Layout() =>
        Column(
            Row().Centred().Bind(out LayoutController),
            Prototype<ChooseCharacterButton>().Bind(out CharacterTemplate)
        );
}
