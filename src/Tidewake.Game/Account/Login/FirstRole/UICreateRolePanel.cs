/*
 * Holds the name step and the age step of role creation and closes the whole once the last of them
 * is done. Show reveals a living panel or loads a new one, whose Awake sets sInstance; the steps
 * reach OnCreateRoleCompleted through that field.
 */
namespace Tidewake.Game.Account;

/// <summary>Asks for the role's avatar and name at the end of the first battle.</summary>
public class UICreateRolePanel : Component
{
    private const string ResourcePath = GlobalDefine.UI_PAGE_LOAD_PATH + "CreateRolePanel";

    public static UICreateRolePanel? sInstance;

    public static void Show()
    {
        if (sInstance != null)
            sInstance.SceneObject.SetActive(true);
        else
            _ = new AssetLoadTask(ResourcePath, loaded =>
            {
                if (loaded != null)
                    Instantiate(loaded);
            });
    }

    public void OnCreateRoleCompleted()
    {
        InGameTutorialManager.sInstance?.ExitGame();
        LocalGuildLevelManager.sInstance?.OnRoleCreated();
    }

    protected override void Awake() => sInstance = this;

    protected override void OnDestroy()
    {
        // A panel destroyed late must not clear the field when a newer one has already taken it.
        if (ReferenceEquals(sInstance, this))
            sInstance = null;
    }

    [Template(ResourcePath)]
    private Node Layout()
    {
        // Made first, because the name step is handed its component and opens it through Init.
        var age = Embed<UISubmitAge>();
        return Area(
                Embed<UISubmitRoleName>().With<UISubmitRoleName>(name => name.SubmitAge = age.Get<UISubmitAge>()),
                age
            )
            .Fill()
            .Overlay();
    }
}
