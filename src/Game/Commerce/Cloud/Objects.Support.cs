namespace Thousandfold;

partial class Objects
{
    public static SceneObject supportWindow = null!;
    public static TextField saveIdField = null!;
    public static TextField savePasswordField = null!;
    public static TextField savePasswordCheckField = null!;

    static void FindSupport()
    {
        supportWindow = Find("SupportWindow");
        saveIdField = Find<TextField>("id");
        savePasswordField = Find<TextField>("password");
        savePasswordCheckField = Find<TextField>("passwordCheck");

        Savef.OffObjects();
        supportWindow.Hide();
    }
}
