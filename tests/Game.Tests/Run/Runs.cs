using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold.Tests;

/// <summary>Short cuts into the middle of a run.</summary>
static class Runs
{
    public const string SaveName = "Quelvane.ptf";

    /// <summary>From the title into the first fight, with the leave button in place.</summary>
    public static void StartRun(this Driver game)
    {
        game.Lobby();
        game.EnterTheTower();
        game.Wait(0.5);
    }

    /// <summary>Takes the fight that is on, or about to be, for that floor's and wins it.</summary>
    public static void WinFloor(this Driver game, int floor)
    {
        game.Until(() => Battle.battling);
        (Battle.floor, Battle.enemy.Life) = (floor, 0);
        game.Step();
    }

    /// <summary>Puts these cards on the window that is open.</summary>
    public static void Offer(params Equip[] cards)
    {
        foreach (var (index, card) in cards.Index())
        {
            Battle.bless[index] = card;
            Battle.RenderBlessData(index);
        }
    }

    public static void Choose(this Driver game, string button) => game.TapWhenReady(game.Find(button));

    public static void Invest(Trait trait, int level) => Game.player.AbilityLevel(trait) = level;

    public static string[] CardTexts(this Driver game) => [.. Objects.selectBlessButtons.Select(card => game.Text(card.Name))];
}
