using System.Runtime.CompilerServices;
using Thousandfold.Content;
using Thousandfold.Hosting;

namespace Thousandfold.Playtest;

/// <summary>The real game on a manual clock, played from code. It starts on the title, with start-up done.</summary>
sealed partial class Driver : IDisposable
{
    const float StartUpSeconds = 0.4f;
    const float PatienceSeconds = 600;

    readonly LaunchOptions options;
    readonly Catalog catalog = new();
    readonly KeptLog log = new();
    readonly ServiceLink services;

    public Driver(LaunchOptions options)
    {
        this.options = options;
        DataFolder = options.Data ?? Directory.CreateTempSubdirectory("thousandfold-").FullName;
        Directory.CreateDirectory(DataFolder);
        Clock = new ManualClock(options.Now);
        services = new ServiceLink(options.Services, DataFolder, options.Network);

        var platform = new Platform
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Resources = catalog,
            Logger = log,
            SystemLanguage = options.Language,
            RethrowErrors = true,
            AwaitAnswers = true,
        };
        var host = new Host
        {
            Random = new Random(options.Seed),
            Services = services.Address,
            Http = services.Http,
            IsOnline = !options.Offline,
        };
        Stage = App.Launch(platform, options.AdjustHost(host));
        Wait(StartUpSeconds);
    }

    /// <summary>Called after every step, for whoever watches a run.</summary>
    public event Action? Stepped;

    public Stage Stage { get; }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>The lines that the game has logged since the last call.</summary>
    public List<string> TakeLog() => log.Take();

    public void Step()
    {
        Clock.Step();
        Stage.Step();
        Stepped?.Invoke();
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(double seconds)
    {
        for (var steps = Math.Round(seconds * Time.StepsPerSecond); steps > 0 && !Stage.HasQuit; steps--)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds, and fails if it does not in time.</summary>
    public void Until(Func<bool> condition, double seconds = PatienceSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.RealElapsed + seconds; !condition(); Step())
        {
            if (Time.RealElapsed >= deadline || Stage.HasQuit)
            {
                throw new PlaytestException($"{(Stage.HasQuit ? "The game quit" : $"{seconds} s passed")} without: {what}");
            }
        }
    }

    /// <summary>The window's close button. Disposing without it is like killing the process.</summary>
    public void Close() => Stage.Close();

    public void Dispose()
    {
        services.Dispose();
        renderer?.Dispose();
        if (options.Data is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
