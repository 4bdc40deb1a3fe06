using System.Diagnostics;

namespace Thousandfold.Benchmark;

/// <summary>Opens every window of the lobby in the real window and keeps the longest step and draw of each.</summary>
static class WindowScan
{
    const double OpenSeconds = 1.5;

    /// <summary>The lobby's buttons that open a window, each closed again with Escape.</summary>
    static readonly string[] Openers =
    [
        "EquipButton", "UpgradeButton", "ShopButton", "SettingButton", "AchievementButton", "NotificationButton", "LevelUpRewardPreviewButton",
        "EnterTowerOnButton", "HeartButton", "PlayerExpBar", "RecordButton", "Button_Dictionary",
    ];

    public static int Run()
    {
        using var game = new Driver(new LaunchOptions { Seed = 1 });
        using var window = new WindowedGame(game);

        // Past the levels that lock the traits and the news, short of the one that retires the level rewards.
        Game.player.Level = 10;
        Calculator.RenderPlayerData();
        var (step, draw) = (0.0, 0.0);
        var last = Stopwatch.GetTimestamp();
        game.Stepped += () =>
        {
            step = Math.Max(step, Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            draw = Math.Max(draw, window.Draw());
            last = Stopwatch.GetTimestamp();
        };

        var worst = new List<(string Window, double Step, double Draw)>();
        void Measure(string what, Action action)
        {
            (step, draw) = (0, 0);
            action();
            worst.Add((what, step, draw));
        }

        Measure("title", () => game.Wait(OpenSeconds));
        Measure("lobby", game.Lobby);
        foreach (var opener in Openers)
        {
            if (!game.CanTap(opener))
            {
                Report.Note($"{opener} cannot be tapped in this lobby");
                continue;
            }

            Measure(opener, () =>
            {
                game.Tap(opener);
                game.Wait(OpenSeconds);
                game.Press(Key.Escape);
                game.Wait(OpenSeconds);
            });
        }

        var (longestStep, longestDraw) = (worst.MaxBy(entry => entry.Step), worst.MaxBy(entry => entry.Draw));
        Report.Note(string.Join(", ", worst.Select(entry => $"{entry.Window} {entry.Step:0}+{entry.Draw:0}")) + " ms");
        Report.Figure($"opening windows: longest step ({longestStep.Window})", longestStep.Step, "ms", Targets.HitchMilliseconds);
        Report.Figure($"opening windows: longest draw ({longestDraw.Window})", longestDraw.Draw, "ms", Targets.HitchMilliseconds);
        return 0;
    }
}
