/*
 * Works the skill panel with taps and holds during a fight, then checks the panel's rows, the hits
 * dealt and the state in Battle. SkillFight gives the character its skills and starts the fight,
 * SkillButton must be tapped before a row can be reached, and Flip and IsMarked address rows by
 * prefix and skill name. Begin starts the next fight, after which the numbers given to PlayTo
 * start low again.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold.Tests;

public sealed class SkillSwitchTests
{
    [Fact]
    public void ASkillSwitchedOffRestsUntilTheNextFight() => Launch.Play(game =>
    {
        var fight = new SkillFight(game).With(Kind.Strike).With(Kind.WindStrike).Begin();
        game.Tap("SkillButton");
        fight.PlayTo(60);
        Flip(game, Kind.WindStrike);
        Assert.Equal((false, true), (IsMarked(game, Kind.WindStrike), IsMarked(game, Kind.Strike)));
        Assert.Empty(fight.PlayTo(200, Battle.WhatDealing.WindStrike));

        // Switching back on marks the row at once, yet no wind strike lands until Begin starts
        // another fight.
        Flip(game, Kind.WindStrike);
        Assert.True(IsMarked(game, Kind.WindStrike));
        Assert.Empty(fight.PlayTo(400, Battle.WhatDealing.WindStrike));
        Assert.NotEmpty(fight.Begin().PlayTo(60, Battle.WhatDealing.WindStrike));
    });

    [Fact]
    public void ADeletedSkillStaysAwayButTheUnitStopperOnlySwitches() => Launch.Play(game =>
    {
        var fight = new SkillFight(game).With(Kind.Fireball, level: 3).With(Kind.Bash).With(Kind.Strike).Begin();
        game.Tap("SkillButton");
        game.Wait(0.5);
        game.Tap("DeleteSkillButton");
        // After DeleteSkillButton the same tap deletes. Fireball falls from level 3 to 0 and adds
        // one to deleteSkillCount, not three.
        Flip(game, Kind.Fireball);
        Flip(game, Kind.Bash);
        Assert.Null(game.TryFind($"{Info.SkillRowPrefix}{Kind.Fireball}"));

        fight.Begin();
        Assert.Equal((0, 0, 1, 2), (Battle.character.fireball, Battle.character.bash, Battle.character.strike, Game.player.deleteSkillCount));

        Flip(game, Kind.UnitStopper);
        Assert.Equal((true, 10, 2), (Battle.character.isOff[Kind.UnitStopper], Battle.character.unitStopper, Game.player.deleteSkillCount));
    });

    [Fact]
    public void ASlowPressSurvivesThePanelBeingRedrawnUnderIt() => Launch.Play(game =>
    {
        var fight = new SkillFight(game).With(Kind.FairyArrow).Begin();
        game.Tap("SkillButton");
        fight.PlayTo(30);
        // The press lasts 0.3 seconds, so it must still count when its row is rebuilt before
        // release.
        game.Hold(0.3, $"{Info.SkillRowPrefix}{Kind.FairyArrow}/1");
        Assert.True(Battle.character.isOff[Kind.FairyArrow]);
    });

    static void Flip(Driver game, Kind skill) => game.Tap($"{Info.SkillRowPrefix}{skill}/1");

    static bool IsMarked(Driver game, Kind skill) => game.Find($"{Info.SkillRowPrefix}{skill}")[2].IsActive;
}
