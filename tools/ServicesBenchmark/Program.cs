/*
 * Runs the one benchmark that the arguments name and exits with its result. Options with a value
 * are cut out first, so the switch must match exactly what remains.
 */
using Thousandfold.ServicesBenchmark;

// --service names another build of the service to measure, such as an earlier one, by its Thousandfold.Services.dll.
var rest = new List<string>(args);
if (Option("--service") is { } build)
{
    // Made absolute here because the service starts with its data folder as working directory,
    // where a relative path would miss.
    ServiceProgram.Build = Path.GetFullPath(build);
}

var against = Option("--against");
return rest switch
{
    [] => await LoginCosts.Run(),
    ["--user-data"] => await UserDataCosts.Run(),
    ["--small-replies"] => await SmallReplies.Run(against is null ? null : Path.GetFullPath(against)),
    ["--held-replies"] => await HeldReplies.Run(),
    ["--hang-ups"] => await HangUps.Run(),
    ["--copies"] => await CopiesHeld.Run(),
    ["--copy-load"] => await CopyLoad.Run(),
    ["--steady-readers"] => await SteadyReaders.Run(),
    _ => Usage(),
};

string? Option(string name)
{
    var at = rest.IndexOf(name);
    // A name without a value stays in the list, so a lone "--service" matches no case and ends in
    // the usage text.
    if (at < 0 || at + 1 >= rest.Count)
    {
        return null;
    }

    var value = rest[at + 1];
    rest.RemoveRange(at, 2);
    return value;
}

static int Usage()
{
    Console.Error.WriteLine("Usage: services-benchmark [--user-data | --small-replies [--against DLL] | --held-replies | --hang-ups | --copies | --copy-load | --steady-readers] [--service DLL]");
    return 2;
}
