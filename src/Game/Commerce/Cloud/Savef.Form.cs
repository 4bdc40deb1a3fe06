namespace Thousandfold;

// The cloud window's three fields. None is shown, or the two of a login, or all three for a registration.
static partial class Savef
{
    public static string TypedEmail => Objects.saveIdField.Text;

    public static string TypedPassword => Objects.savePasswordField.Text;

    public static bool IsFormOpen => Objects.saveIdField.Owner.IsActive;

    public static bool IsRegistration => Objects.savePasswordCheckField.Owner.IsActive;

    static TextField[] Fields => [Objects.saveIdField, Objects.savePasswordField, Objects.savePasswordCheckField];

    public static void OpenForm(bool forRegistration)
    {
        Objects.saveIdField.Owner.Show();
        Objects.savePasswordField.Owner.Show();
        Objects.savePasswordCheckField.Owner.SetActive(forRegistration);
        Objects.saveIdField.Focus();
        SoundManager.Click();
    }

    /// <summary>Turns the registration form into an empty login form.</summary>
    public static void AskForLogin()
    {
        Objects.savePasswordCheckField.Owner.Hide();
        ResetField();
        Battle.Refuse("다시입력바람");
    }

    public static void ResetField() => Array.ForEach(Fields, field => field.Text = "");

    public static void OffObjects() => Array.ForEach(Fields, field => field.Owner.Hide());

    /// <summary>Logs in with what is typed, behind the loading panel.</summary>
    public static void LogIn(Action onSuccess)
    {
        Objects.loadingPanel.Show();
        Host.Current.Backend.LoginWithEmail(TypedEmail, TypedPassword, onSuccess, LoginOnError);
    }

    public static void LoginOnError(BackendError error) => FailWithText(error.Text);

    /// <summary>Ends a request with the reason why it failed.</summary>
    public static void FailWithText(string text)
    {
        Battle.RenderMessageNotLanguage(text);
        SoundManager.Error();
        Objects.loadingPanel.Hide();
    }
}
