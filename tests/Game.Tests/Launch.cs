using System.Reflection;
using System.Runtime.Loader;

namespace Thousandfold.Tests;

/// <summary>
/// Runs a test's code in a fresh launch of the game: a new load context, so every static starts over and a restart is a real one.
/// The lambdas may capture variables of framework types, enums and arrays of them; what they assign is copied back.
/// </summary>
static class Launch
{
    /// <summary>Plays from the title. The end of the lambda kills the game; call <see cref="Driver.Close"/> to close its window.</summary>
    public static void Play(Action<Driver> play, Action<LaunchOptions>? setUp = null)
    {
        var context = new FreshGame();
        var inward = new Crossing(context.LoadFromAssemblyName(typeof(Launch).Assembly.GetName()));
        try
        {
            var run = inward.TypeOf(typeof(Launch)).GetMethod(nameof(Run), BindingFlags.Static | BindingFlags.NonPublic)!;
            run.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [inward.Carry(play), inward.Carry(setUp)], null);
            inward.CopyBack();
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>Plays in a data folder that outlives the launch.</summary>
    public static void Play(DataFolder data, Action<Driver> play, Action<LaunchOptions>? setUp = null)
    {
        var path = data.Path;
        Play(play, options =>
        {
            options.Data = path;
            setUp?.Invoke(options);
        });
    }

    static void Run(Action<Driver> play, Action<LaunchOptions>? setUp)
    {
        var options = new LaunchOptions();
        setUp?.Invoke(options);
        using var game = new Driver(options);
        play(game);
    }

    sealed class FreshGame() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is "Thousandfold.Engine" or "Thousandfold.Content" or "Thousandfold.Game" or "playtest" or "Thousandfold.Game.Tests"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
