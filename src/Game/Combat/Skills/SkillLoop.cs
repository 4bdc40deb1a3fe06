namespace Thousandfold;

/// <summary>How one skill takes its turns in a fight: wait, pay, cast, wait its cycle, and again.</summary>
sealed record SkillLoop(Stat.WhatStat Skill, Action Cast)
{
    /// <summary>Seconds before every attempt, if any.</summary>
    public float? FirstWait { get; init; }

    /// <summary>Seconds after a cast; without any, the first cast is the fight's only one. Later changes of speed do not move it.</summary>
    public float? Cycle { get; init; } = SkillFormulas.Cycle(Skill);

    /// <summary>It makes no attempt once the fight's time is up.</summary>
    public bool ChecksFight { get; init; }

    /// <summary>It casts for free, whether or not the skill is held or switched on.</summary>
    public bool IsTotem { get; init; }

    public SkillLoop AsTotem(float cycle) => this with { IsTotem = true, Cycle = cycle };

    /// <summary>The cycle comes before the attempt, and one success ends the loop.</summary>
    public SkillLoop OncePerFight() => this with { FirstWait = Cycle, Cycle = null };
}
