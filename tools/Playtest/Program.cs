/*
 * Reads the launch options from the command line, then plays a script, from a file or standard
 * input, against one Driver. Play runs the lines in order and writes one reply for each to
 * standard output. The end of the input or the game quitting gives exit code 0; the first error
 * stops the run with 1.
 */
using System.CommandLine;
using System.Text;
using Thousandfold.Hosting;
using Thousandfold.Playtest;

var shared = new SharedOptions();
var seed = new Option<int>("--seed") { Description = "The seed of every roll.", DefaultValueFactory = _ => 1 };
var now = new Option<DateTime?>("--now") { Description = "The local time at launch, such as 2026-03-15T12:00:00." };
var language = new Option<string>("--lang") { Description = "The device's language.", DefaultValueFactory = _ => "en" }
    .AcceptOnlyFromAmong("ko", "en", "ja", "zh", "es");
var offline = new Option<bool>("--offline") { Description = "The device has no network." };
var script = new Argument<FileInfo?>("SCRIPT") { Description = "A file of commands; by default, standard input.", Arity = ArgumentArity.ZeroOrOne };
script.Validators.Add(result =>
{
    // A mistyped option can land here as the script's name, so the message covers both cases.
    if (result.Tokens is [var file] && !File.Exists(file.Value))
    {
        result.AddError($"\"{file.Value}\" is neither an option nor a script file.");
    }
});

var command = new RootCommand("Plays Thousandfold without a window.") { seed, now, language, offline, script };
return shared.Run(command, args, parsed =>
{
    var options = new LaunchOptions
    {
        Data = parsed.GetValue(shared.Data),
        Seed = parsed.GetValue(seed),
        Now = parsed.GetValue(now) ?? DateTime.Now,
        Language = parsed.GetRequiredValue(language),
        Services = shared.ServiceAddress(parsed),
        Offline = parsed.GetValue(offline),
    };
    options.Size = parsed.GetValue(shared.Size) ?? options.Size;
    using var input = parsed.GetValue(script)?.OpenText() ?? new StreamReader(Console.OpenStandardInput());
    // No byte order mark precedes the first reply, and each is flushed at once, so a program on
    // the other end of a pipe can wait for it before sending more.
    using var output = new StreamWriter(Console.OpenStandardOutput(), new UTF8Encoding(false)) { AutoFlush = true };
    return Play(options, input, output);
});

static int Play(LaunchOptions options, TextReader input, TextWriter output)
{
    // Counts blank and comment lines too, to match the script's own numbering; 0 means that the
    // launch failed.
    var number = 0;
    try
    {
        using var game = new Driver(options);
        while (!game.Stage.HasQuit && input.ReadLine() is { } line)
        {
            number++;
            if (line.Trim() is not ("" or ['#', ..]))
            {
                output.WriteLine(game.Run(line));
            }
        }

        // Reached only without an error, and before the using disposes the game.
        game.Close();
        return 0;
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"line {number}: {(error is PlaytestException or System.Text.Json.JsonException ? error.Message : error)}");
        return 1;
    }
}
