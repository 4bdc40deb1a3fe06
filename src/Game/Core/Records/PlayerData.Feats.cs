namespace Thousandfold;

partial class PlayerData
{
    public bool HasFeat(Feat feat, int mark) => feats[(feat, mark)];

    /// <summary>How many of the feat's marks have been made.</summary>
    public int CountFeats(Feat feat) => Feats.Marks(feat).Count(mark => HasFeat(feat, mark));

    /// <summary>Records exactly this mark, such as the floor just won. A number that is no mark of the feat records nothing.</summary>
    public void MarkFeat(Feat feat, int mark)
    {
        if (feats.Contains((feat, mark)))
        {
            feats[(feat, mark)] = true;
        }
    }

    /// <summary>Records every mark that the value has reached.</summary>
    public void ReachFeat(Feat feat, double value)
    {
        foreach (var mark in Feats.Marks(feat).Where(mark => value >= mark))
        {
            feats[(feat, mark)] = true;
        }
    }
}
