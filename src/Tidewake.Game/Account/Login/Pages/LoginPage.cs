/*
 * Collects a name and password and passes them to OnLoginListener, to which the main menu
 * subscribes. Awake fills in the stored name, and OnLoginClick stores the current one before it
 * calls the listener.
 */
namespace Tidewake.Game.Account;

/// <summary>Signs in by name and password. Only the name is remembered.</summary>
public class LoginPage : Component
{
    public InputField UserName;
    public InputField Password;
    public Button LoginButton;
    public Action<string, string>? OnLoginListener;

    public void OnLoginClick()
    {
        Preferences.SetString(GlobalDefine.PLAYER_PREFERS_LOGIN_NAME, UserName.Value);
        OnLoginListener?.Invoke(UserName.Value, Password.Value);
    }

    /// <summary>
    /// Both boxes call this, so it ignores the text passed in and reads both fields. A name with an
    /// empty password leaves the button off.
    /// </summary>
    public void OnEndEdit(string text) => LoginButton.Interactable = UserName.Value != "" && Password.Value != "";

    protected override void Awake() => UserName.Value = Preferences.GetString(GlobalDefine.PLAYER_PREFERS_LOGIN_NAME);

    /// <summary>
    /// Off even when a name was remembered, because the password is not stored; OnEndEdit turns it
    /// on.
    /// </summary>
    protected override void Start() => LoginButton.Interactable = false;

    private Node Layout() =>
        Dialog(
            "LOC_LOGIN",
            null,
            TextBox("LOC_LOGIN_NAME").With<InputField>(box => box.OnEndEdit.Bind(OnEndEdit)).Bind(out UserName),
            TextBox("LOC_LOGIN_PASSWORD", kind: InputKind.Password)
                .With<InputField>(box => box.OnEndEdit.Bind(OnEndEdit))
                .Bind(out Password),
            Actions(Button("LOC_SIGN_IN", OnLoginClick, Emphasis.Primary).Bind(out LoginButton))
        );
}
