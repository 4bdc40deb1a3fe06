using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Thousandfold.Tests;

/// <summary>
/// Runs a test's code in a fresh launch of the game: a new load context, so every static starts over and a restart is a real one.
/// The lambdas may capture variables of framework types, enums and arrays of them; what they assign is copied back.
/// </summary>
static class Launch
{
    // The game's main thread is a process's, and so is its stack: as deep as the desktop program's.
    const int StackBytes = 8 << 20;

    /// <summary>
    /// Plays from the title. The end of the lambda kills the game; call <see cref="Driver.Close"/> to close its window.
    /// Hands back the launch's load context, which is given back once nothing of the launch is left running.
    /// </summary>
    public static WeakReference Play(Action<Driver> play, Action<LaunchOptions>? setUp = null)
    {
        var context = new FreshGame();
        try
        {
            var inward = new Crossing(context.LoadFromAssemblyName(typeof(Launch).Assembly.GetName()));
            var run = inward.TypeOf(typeof(Launch)).GetMethod(nameof(Run), BindingFlags.Static | BindingFlags.NonPublic)!;
            OnOwnThread(() => run.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [inward.Carry(play), inward.Carry(setUp)], null));
            inward.CopyBack();
            return new WeakReference(context);
        }
        finally
        {
            context.Unload();

            // Unloading takes collections of the whole heap, which a test process that is not short of memory would put off.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>Plays in a data folder that outlives the launch.</summary>
    public static WeakReference Play(DataFolder data, Action<Driver> play, Action<LaunchOptions>? setUp = null)
    {
        var path = data.Path;
        return Play(play, options =>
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

    /// <summary>
    /// Each launch has a thread of its own, as a process has, which ends with it. A thread that went on to the next launch
    /// would carry over what the runtime keeps per thread for the types of this one, and those go when its context is unloaded.
    /// </summary>
    static void OnOwnThread(Action launch)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(
            () =>
            {
                try
                {
                    launch();
                }
                catch (Exception error)
                {
                    failure = ExceptionDispatchInfo.Capture(error);
                }
            },
            StackBytes)
        { Name = "Game" };
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    sealed class FreshGame() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is "Thousandfold.Engine" or "Thousandfold.Content" or "Thousandfold.Game" or "playtest" or "Thousandfold.Game.Tests"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
