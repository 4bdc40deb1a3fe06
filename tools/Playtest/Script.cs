/*
 * Maps each line of a script to a call on the Driver or the Inspector and returns the outcome as
 * JSON. Run splits off the command, then splits the rest once more for commands with two
 * arguments; the others take the rest whole. Bad input surfaces as an exception, which ends the
 * run in Program.
 */
using System.Globalization;
using System.Text.Json;

namespace Thousandfold.Playtest;

/// <summary>The commands of a script, as docs/playtest.md lists them.</summary>
static class Script
{
    /// <summary>Runs one line and returns its one line of JSON.</summary>
    public static string Run(this Driver game, string line)
    {
        // "hold 2 Play now" gives the command "hold", the rest "2 Play now", and from that "2" and
        // "Play now", so a last argument may contain spaces.
        var (command, rest) = Split(line);
        var (first, second) = Split(rest);
        return Json.Write(command switch
        {
            "lobby" => Do(game.Lobby),
            "tap" => Do(() => game.Tap(rest)),
            "hold" => Do(() => game.Hold(Seconds(first), second)),
            "key" => Do(() => game.Press(KeyNamed(rest))),
            "type" => Do(() => game.Type(rest)),
            "clear" => Do(game.ClearField),
            "wait" => Do(() => game.Wait(Seconds(rest))),
            "until" => Do(() => Until(game, first, second)),
            "get" => Inspector.Get(rest),
            "set" => Do(() => Inspector.Set(first, second)),
            "call" => Inspector.Call(first, second.Length > 0 ? second : "[]"),
            "menu" => Do(() => Inspector.Menu(rest)),
            "text" => game.Text(rest),
            "shown" => game.Shown(rest),
            "tree" => Tree(game, game.Stage.Root),
            "shot" => Do(() => game.Shot(rest)),
            "log" => game.TakeLog(),
            "audit" => game.Audit(),
            "export" => Do(() => game.ExportResources(rest)),
            "monkey" => Do(() => game.Monkey(Seconds(rest))),
            "climb" => game.Climb(int.TryParse(rest, out var floor) ? floor : throw new PlaytestException($"\"{rest}\" is not a floor.")),
            _ => throw new PlaytestException($"There is no command \"{command}\"."),
        });
    }

    /// <summary>
    /// Lets a command without a result still answer its line, with null.
    /// </summary>
    static object? Do(Action action)
    {
        action();
        return null;
    }

    static (string First, string After) Split(string text) =>
        text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is [var first, var after] ? (first, after) : (text.Trim(), "");

    /// <summary>
    /// The decimal sign is a point whatever the machine's culture. The range also shuts out NaN,
    /// which fails every comparison.
    /// </summary>
    static double Seconds(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and < 1e9
        ? seconds
        : throw new PlaytestException($"\"{text}\" is not a number of seconds.");

    static Key KeyNamed(string name) => name switch
    {
        "Escape" => Key.Escape,
        [>= '0' and <= '4' and var digit] => Key.Digit0 + (digit - '0'),
        _ => throw new PlaytestException($"\"{name}\" is not a key: use Escape or 0 to 4."),
    };

    static void Until(Driver game, string path, string json)
    {
        // The wanted value is parsed once, but the path is resolved anew at each check, as objects
        // along it may be replaced. Comparing JSON makes 1 equal 1.0 and ignores the order of
        // properties. A path that fails to resolve ends the wait at once.
        var wanted = JsonSerializer.Deserialize<JsonElement>(json, Json.Options);
        game.Until(
            () => JsonElement.DeepEquals(JsonSerializer.SerializeToElement(Inspector.Get(path), Json.Options), wanted), what: $"{path} = {json}");
    }

    static Dictionary<string, object> Tree(Driver game, SceneObject obj) => new()
    {
        ["name"] = obj.Name,
        ["shown"] = game.Shown(obj),
        ["children"] = obj.Children.Select(child => Tree(game, child)).ToList(),
    };
}
