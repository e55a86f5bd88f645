/*
 * Walks through the guardian password box: setting a password against its rules, then switching
 * protection off, with a wrong password that locks the box for half a minute. The callbacks given
 * to TryShowPasswordBox share one counter, which may rise only after a password has been set or
 * rightly entered. The second half needs the password set by the first.
 */
namespace Tidewake.Scenarios;

public static class YouthPasswordScenarios
{
    private const string Password = "Harbour42";

    [Scenario]
    public static void A_guardian_sets_a_password_and_a_wrong_one_locks_the_box_for_a_while(Player player)
    {
        player.SignIn();
        var verified = 0;
        UIYouthProtectPasswordBox.TryShowPasswordBox(isOpenProtect: true, () => verified++);
        player.WaitFor("Set a guardian password");
        // Has a letter and a digit but six characters, so only the length rule can refuse it; the
        // next try is long enough but has no digit.
        Enter(player, "NewPasInputField1", "short1");
        player.WaitFor("At least 8 letters and digits.");
        Enter(player, "NewPasInputField1", "harbourmaster");
        player.WaitFor("Use both letters and digits.");
        Enter(player, "NewPasInputField1", Password);
        // Differs from the password only in its first letter's case, so the comparison must heed
        // case.
        Enter(player, "NewPasInputField2", "harbour42");
        player.Click("ConfirmButtonObj");
        player.WaitFor("The two passwords differ.");
        player.Picture("differ");
        Enter(player, "NewPasInputField2", Password);
        player.Click("ConfirmButtonObj");
        player.WaitFor("The guardian password is set.");
        player.Picture("set");
        player.Click("ConfirmButtonObj");
        player.WaitUntil(() => verified == 1, what: "the guardian's action");
        Assert.DoesNotContain(player.Logged, line => line.ToString().Contains(Password));

        UIYouthProtectPasswordBox.TryShowPasswordBox(isOpenProtect: false, () => verified++);
        player.WaitFor("switch youth protection off");
        // Meets the rules for a password and is wrong in its last digit alone.
        Enter(player, "CheckPasInputField", "Harbour41");
        player.Click("ConfirmButtonObj");
        player.WaitFor("Wrong password.");
        player.Picture("wrong");
        player.Press(Key.Escape);
        player.WaitUntilGone("Guardian password");
        // Closing the box must not lift the lock: opened anew, it still shows the error and the
        // countdown.
        UIYouthProtectPasswordBox.TryShowPasswordBox(isOpenProtect: false, () => verified++);
        player.WaitFor("Wrong password.");
        // The seconds follow the button's own word.
        var ok = Loc.Text("LOC_OK");
        // Either second is accepted, as the count may have moved on while the box opened.
        Assert.True(player.Sees($"{ok} 30s") || player.Sees($"{ok} 29s"));
        // One second longer than the 30 of the lock.
        player.Wait(31);
        Assert.True(player.Sees("Password"));
        Enter(player, "CheckPasInputField", Password);
        player.Click("ConfirmButtonObj");
        player.WaitUntil(() => verified == 2, what: "the guardian's action");
    }

    /// <summary>
    /// Tab leaves the field after typing, and the box's hints are awaited without a click on the
    /// confirm button.
    /// </summary>
    private static void Enter(Player player, string field, string text)
    {
        player.Type("UIYouthProtectPasswordBox." + field, text);
        player.Press(Key.Tab);
    }
}
