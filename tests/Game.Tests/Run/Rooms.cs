namespace Thousandfold.Tests;

/// <summary>Short cuts to the hyper choice and into a boss room.</summary>
static class Rooms
{
    /// <summary>Steps up from the floor before, as a run does, wins, and lets what opens come to rest.</summary>
    public static void ArriveAndWin(this Driver game, int floor)
    {
        game.WinFloor(floor - 1);
        game.Climb(floor);
        game.WinFloor(floor);
        game.Wait(2);
    }

    public static void OpenHyperChoice(this Driver game, int keys = 0)
    {
        game.StartRun();
        Battle.character.RelicKey = Battle.character.SuperHyperBlessKey = keys;
        game.ArriveAndWin(15);
    }

    public static void OpenDoors(this Driver game)
    {
        game.StartRun();
        game.ArriveAndWin(40);
    }

    /// <summary>Takes the boss door and the three blessings, and gives the boss more life than the hero can take.</summary>
    public static void MeetBoss(this Driver game)
    {
        game.OpenDoors();
        game.Climb(40);
        Battle.enemy.Life = Battle.enemy.MaxLife = 1_000_000_000;
    }

    /// <summary>The floor of the next fight, which must come without a further tap.</summary>
    public static int NextFight(this Driver game)
    {
        game.Until(() => Battle.battling && Battle.enemy.Life > 0, 15);
        return Battle.floor;
    }

    /// <summary>Clicks them all within one step, wherever they are.</summary>
    public static void ClickAll(this Driver game, params string[] buttons) =>
        Array.ForEach(buttons, button => game.Find(button).Get<Button>().Click());
}
