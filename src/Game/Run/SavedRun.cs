namespace Thousandfold;

/// <summary>What the tower-run file holds.</summary>
sealed class SavedRun
{
    public List<Equip> bless = [];
    public Character character = null!;
    public Enemy enemy = null!;
    public int floor;
    public int roundDownLevel;
    public int difficultLevel;
    public List<Equip> blessing = [];

    /// <summary>A file can be well-formed and still hold no run that could be played on.</summary>
    public bool IsWhole =>
        this is { bless.Count: 4, character.Artifacts: not null, enemy: not null, floor: > 0, blessing: not null }
        && bless.Concat(blessing).All(record => record is not null);
}
