namespace Thousandfold;

/// <summary>What a run has paid, with the experience gauge before and after as shares of the old level's need.</summary>
sealed record RunReward(int ClearFloor, int Gold, int LevelBefore, float GaugeBefore, float GaugeAfter, bool LevelUp)
{
    const int MostExp = 10_000;

    /// <summary>Pays the player gold and experience for the cleared floors, and at most one level.</summary>
    public static RunReward Pay(int clearFloor, int difficulty)
    {
        var player = Game.player;
        var gold = GoldFor(clearFloor, difficulty, player.AbilityLevel(Ability.AbilityName.AddReward));
        var (level, exp, need) = (player.Level, player.Exp, Calculator.MaxExp());
        player.Exp += Math.Min(gold / 10, MostExp);
        var gaugeAfter = (float)player.Exp / need;
        var levelUp = player.Exp >= need;
        if (levelUp)
        {
            player.Exp -= need;
            player.Level++;
            player.levelUpQuest = true;
            gold += LevelUpBonus(player.Level);
        }

        player.Money += gold;
        return new RunReward(clearFloor, gold, level, (float)exp / need, gaugeAfter, levelUp);
    }

    public static int GoldFor(int clearFloor, int difficulty, int rewardTrait)
    {
        var tens = clearFloor / 10;
        float gold = clearFloor + tens * tens * 10;
        for (var step = 1; step <= difficulty && difficulty <= 10; step++)
        {
            gold *= step <= 5 ? 1.2f : 1.05f;
        }

        return (int)Calculator.AddPercent((int)gold, 0.5f * rewardTrait);
    }

    /// <summary>The gold for reaching that level.</summary>
    public static int LevelUpBonus(int level) => level switch
    {
        < 10 => 1_000,
        < 20 => 4_000,
        < 30 => 20_000,
        _ => 50_000,
    };
}
