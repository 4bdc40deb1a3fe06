namespace Thousandfold;

/// <summary>Two marks to put in the log, from a script or from a button that is being tried out.</summary>
static class DebugLog
{
    public static void On() => Log.Info("!");

    public static void On2() => Log.Info("!!");
}
