/*
 * Opens each listed window in each language and expects the driver's audit to find nothing.
 * Windows maps a name to the steps that lead there from a fresh launch, and Cases pairs those
 * names with the languages. The theory receives only the two strings, looks the steps up again and
 * runs them in a game launched in that language.
 */
namespace Thousandfold.Tests;

/// <summary>The windows that the other tests do not read in every language, each opened as a player does.</summary>
public class WindowFitTests
{
    static readonly string[] Languages = ["en", "ko", "ja", "zh", "es"];

    static readonly Dictionary<string, Action<Driver>> Windows = new()
    {
        ["Title"] = game => game.Wait(1),
        ["Rename"] = game =>
        {
            game.Lobby();
            game.Tap("ModifyNameButton");
        },
        ["Quit"] = game =>
        {
            game.Lobby();
            game.Press(Key.Escape);
        },
        ["TraitDraw"] = game =>
        {
            // Level and cash are set before the taps, since the draw is reached through the
            // lobby's buttons and needs both in place.
            game.Lobby();
            (Game.player.Level, Game.player.Cash) = (Info.TraitLevel, 600);
            game.TapAndWait("UpgradeButton", "GETAbilityButton");
        },
        ["CloudLoad"] = game =>
        {
            game.Lobby();
            SupportWindow.Open();
            game.TapAndWait("CloudSaveButton", "CloudLoadButton", "CloudLoadButton");
        },
        ["HyperChoice"] = game => game.OpenHyperChoice(keys: 2),
        ["BossDoors"] = game => game.OpenDoors(),
        ["Revive"] = game =>
        {
            game.MeetBoss();
            // Waits for the state instead of a fixed time, because the length of the boss fight is
            // not known here. The second after it lets the window settle.
            game.Until(() => Battle.awaitsRevive);
            game.Wait(1);
        },
        ["RunOver"] = game =>
        {
            game.MeetBoss();
            game.Until(() => Battle.awaitsRevive);
            game.Wait(1);
            game.TapAndWait("Ressur_Cancel");
            game.Wait(2);
        },
        ["Ending"] = game =>
        {
            game.StartRun();
            // The ending needs floor 1000 won, so the run wins 999, climbs and wins once more.
            game.WinFloor(999);
            game.Climb(1000);
            game.WinFloor(1000);
            game.Wait(8);
        },
    };

    /// <summary>
    /// Ten windows in five languages make 50 cases, each reported by name. A new entry in Windows
    /// is covered without further change.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var window in Windows.Keys)
        {
            foreach (var language in Languages)
            {
                cases.Add(window, language);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryWindowFitsItsWords(string window, string language) => Launch.Play(game =>
    {
        Windows[window](game);
        Assert.Empty(game.Audit());
    }, options => options.Language = language);
}
