namespace Thousandfold.Content;

/// <summary>The creatures, the hero, the halls and the cards.</summary>
static class Pictures
{
    public static IEnumerable<Entry> Entries => [];
}
