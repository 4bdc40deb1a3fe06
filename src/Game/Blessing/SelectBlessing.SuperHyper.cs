namespace Thousandfold;

partial class SelectBlessing
{
    /// <summary>The kinds that the super hyper card has shown in this room.</summary>
    public static List<Stat.WhatStat> superHyperBlessRecord = [];
}
