using static Thousandfold.Ability;
using static Thousandfold.Ability.AbilityName;

namespace Thousandfold;

/// <summary>The trait draw: the one way to own more levels.</summary>
static class GainAbility
{
    /// <summary>Crystals for a draw without a coupon.</summary>
    public const int Price = 60;

    const int ConsolationGold = 10_000;
    const int RandomTries = 500;

    /// <summary>The stars and the result text of the latest draw.</summary>
    public static int whatStar;
    public static string whatGet = "";

    /// <summary>Draws since the launch.</summary>
    public static int count;

    /// <summary>What each grade can give. The first attack trait is owned in full from the start.</summary>
    static readonly AbilityName[][] Pools =
    [
        [.. Range(BlessHitAtk, BossCriticalResistanceWeakening)],
        [
            .. Range(BlessHitAtk2, BlessBasicAtk2), BlessAtk, .. Range(GetSkillProb, CriticalHitChance),
            .. Range(AttackSpeed, ReduceManySkillHavingIncreaseRequireMana), IncreaseBossBattleTime, AddBossBattle,
            .. Range(StartTowerRandomGetSkill, Atk2),
        ],
        [.. Range(BlessHitAtk3, Atk3)],
    ];

    public static void Get()
    {
        if (!Pay(Game.player))
        {
            return;
        }

        Calculator.RenderGetAbilityButtonCouponOrCrystal();
        Pick(GradeOfRoll(Calculator.GetRandom(1, 100)));
        Logging.Post("[특성뽑기]", $"{whatStar}성 {whatGet} 획득! 남은 특성소환서 : {Game.player.getAbilityCoupon}");
        SoundManager.Add(Calculator.GetRandom(1, 3) switch { 1 => Game.drawSound1, 2 => Game.drawSound2, _ => Game.drawSound3 });
        Battle.StaticSavePlayerData();
        Log.Info($"뽑기횟수 : {++count}");
        Routine.Start(AndThen(whatGet));
    }

    /// <summary>3 % five stars, 14 % four stars, 83 % three stars.</summary>
    public static AbilityGrade GradeOfRoll(int roll) => roll switch
    {
        <= 3 => AbilityGrade.Fifth,
        <= 17 => AbilityGrade.Fourth,
        _ => AbilityGrade.Third,
    };

    /// <summary>Grants a level of one of the grade's traits that are below their cap, or gold when there is none.</summary>
    public static void Pick(AbilityGrade grade)
    {
        whatStar = Stars(grade);
        var pool = Pools[(int)grade];
        var tries = Enumerable.Range(0, RandomTries).Select(_ => pool[Calculator.GetRandom(1, pool.Length) - 1]);
        var won = tries.Concat(pool).FirstOrDefault(ability => GetAbilityHaveLevel(ability) < SpecialData.MaxAbility(ability));
        if (won == None)
        {
            NotFoundGetAbility();
            return;
        }

        Game.player.AbilityHave(won)++;
        whatGet = RenderAbilityLanguage(won);
    }

    public static void NotFoundGetAbility()
    {
        Game.player.Money += ConsolationGold;
        Battle.RenderMessage("1만머니획득");
        whatGet = "1만골드";
    }

    /// <summary>Plays the effect and then tells the result, which has been in the record since the click.</summary>
    public static Steps AndThen(string what)
    {
        Objects.drawingEffect.Stop();
        Objects.drawingEndEffect.Stop();
        Objects.drawingEffect.Play();
        yield return Wait.SecondsDespitePause(2.5f);
        Objects.drawingEndEffect.Play();
        yield return Wait.SecondsDespitePause(0.5f);
        Calculator.RenderPlayerData();
        SetAbilityWindow();
        Battle.RenderLongTimeMessageNotLanguage(what);
    }

    /// <summary>Takes a coupon or else the crystals, or tells the player why not.</summary>
    static bool Pay(PlayerData player)
    {
        var hasCoupon = player.getAbilityCoupon > 0;
        var refusal = !hasCoupon && player.Cash < Price ? "캐시부족" : player.saveAndNotLoad ? "데이터옮기는중" : null;
        if (refusal is not null)
        {
            Battle.Refuse(refusal);
        }
        else if (hasCoupon)
        {
            player.getAbilityCoupon--;
        }
        else
        {
            player.Cash -= Price;
        }

        return refusal is null;
    }

    static IEnumerable<AbilityName> Range(AbilityName first, AbilityName last) => Names.Where(ability => ability >= first && ability <= last);
}

/// <summary>The button that tells the odds of the draw.</summary>
static class AbilityProbView
{
    public static void OnClick() => ShowHelp("확률고지버튼", Language.RenderString("확률고지").Replace('_', '\n'));
}
