/*
 * Starts the game, runs it and puts everything away. The options are parsed first, then the data
 * folder, window, sound and services are opened, handed to the engine and used by the main loop
 * until it ends. Leaving the lambda disposes them in reverse order, so the data folder goes last.
 */
using System.CommandLine;
using Thousandfold;
using Thousandfold.Content;
using Thousandfold.Desktop;

var shared = new SharedOptions { Refused = Refusal.Show };
return shared.Run(new RootCommand("Thousandfold: climb a tower of a thousand floors."), args, parsed =>
{
    // Read before anything is opened, so a bad address or missing key refuses the start before a
    // window appears.
    var separateServices = shared.ServiceAddress(parsed);
    using var data = new DataFolder(parsed.GetValue(shared.Data));
    using var window = new GameWindow(parsed.GetValue(shared.Size), data.Logger, WindowPlace.Read(data.Path));
    using var speaker = new Speaker();
    using var services = new ServiceLink(separateServices, data.Path);
    var catalog = new Catalog();

    var platform = new Platform
    {
        DataFolder = data.Path,
        Clock = TimeProvider.System,
        Resources = catalog,
        Logger = data.Logger,
        Mixer = speaker.Mixer,
        Clipboard = new SystemClipboard(),
        SystemLanguage = SystemLanguage.Read(),
    };
    var host = new Host
    {
        Random = new Random(),
        Services = services.Address,
        Http = services.Http,
        SupportEmail = Environment.GetEnvironmentVariable("THOUSANDFOLD_SUPPORT_EMAIL") is { Length: > 0 } address ? address : null,
    };

    if (speaker.Mixer is not null)
    {
        catalog.PrepareSounds();
    }

    var stage = App.Launch(platform, host);
    window.SetIcon(Resources.Load<Sprite>("Image/appIcon"));
    new MainLoop(stage, window).Run();
    // The window is still open here, as it is disposed only on return.
    window.PlaceToKeep().Write(data.Path, data.Logger);
    return 0;
});
