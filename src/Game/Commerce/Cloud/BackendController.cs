namespace Thousandfold;

/// <summary>Logs in at start as one of a thousand shared guests, which is enough to read the news.</summary>
sealed class BackendController : Component
{
    const string CustomIdPrefix = "guest";

    protected override void Start()
    {
        var number = Calculator.GetRandom(1, 1000);
        var customId = number == 1 ? CustomIdPrefix : $"{CustomIdPrefix}{number}";
        Host.Current.Backend.LoginWithCustomId(customId, () => { }, _ => Log.Info("ログイン失敗...(´；ω；｀)"));
    }
}
