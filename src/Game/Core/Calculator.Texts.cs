using System.Globalization;

namespace Thousandfold;

// Numbers read the same under every system culture.
partial class Calculator
{
    /// <summary>1,234,567</summary>
    public static string PointWrite(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>1,234,567.5: the gold panel also shows the tenths of a second that a time pickup gives.</summary>
    public static string PointWrite(double value) => value.ToString("#,0.#", CultureInfo.InvariantCulture);

    /// <summary>As short as the value allows: 0.5, 1.25, 100.</summary>
    public static string FloatText(float value) => value.ToString("0.#######", CultureInfo.InvariantCulture);

    /// <summary>An attack value, with one group of zeros for any number of big-number steps.</summary>
    public static string IfRoundDownAfterZeroZeroZero(long value) => PointWrite(value) + (Battle.roundDownLevel > 0 ? ",000" : "");

    public static string IfRoundDownInvisiblize(string what) => Battle.roundDownLevel > 0 ? "" : what;

    public static string PointWriteOrInvisiblize(long value) => IfRoundDownInvisiblize(PointWrite(value));

    /// <summary>Random digits in place of those that the big-number scale took off, so that a figure reads at its full size.</summary>
    public static string RoundDownAddFakeValue(bool pointWrite) => Filler(pointWrite, zeroGroups: 0);

    public static string RoundDownAddFakeValueZero(bool pointWrite) => Filler(pointWrite, zeroGroups: Battle.roundDownLevel);

    public static string RoundDownAddFakeValueFinalZero(bool pointWrite) => Filler(pointWrite, zeroGroups: 1);

    public static string RenderBlessType(Stat.BlessType type) => type switch
    {
        Stat.BlessType.Buff => Language.RenderString("버프"),
        Stat.BlessType.Debuff => Language.RenderString("디버프"),
        Stat.BlessType.Upgrade or Stat.BlessType.Skill or Stat.BlessType.Relic or Stat.BlessType.Special => "",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a kind of blessing."),
    };

    public static string RenderSkillType(Stat.WhatSkillType type) => type switch
    {
        Stat.WhatSkillType.Hit => Language.RenderString("타격"),
        Stat.WhatSkillType.Projectile => Language.RenderString("투사체"),
        Stat.WhatSkillType.Magic => Language.RenderString("마법"),
        Stat.WhatSkillType.None or Stat.WhatSkillType.BuffOrDebuff => "",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a kind of skill."),
    };

    static string Filler(bool pointWrite, int zeroGroups) => string.Concat(Enumerable.Range(0, Battle.roundDownLevel).Select(group =>
        (pointWrite ? "," : "") + (group < Battle.roundDownLevel - zeroGroups ? $"{GetRandom(0, 999):000}" : "000")));
}
