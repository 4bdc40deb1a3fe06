namespace Thousandfold.Content;

/// <summary>The sounds and the music.</summary>
static class SoundLibrary
{
    /// <summary>In the order in which a player comes to hear them, which is the order in which they are synthesised.</summary>
    public static IEnumerable<Entry> Entries =>
    [
        .. EntriesOf(InterfaceSounds.Title),
        LobbyMusic.Score.Entry,
        .. EntriesOf([.. InterfaceSounds.All, .. RunSounds.All, .. BlowSounds.All, .. SpellSounds.All]),
        ClimbMusic.Score.Entry,
        BossMusic.Score.Entry,
        EndingMusic.Score.Entry,
    ];

    static IEnumerable<Entry> EntriesOf(Recipe[] recipes) => recipes.Select(recipe => recipe.Entry);
}
