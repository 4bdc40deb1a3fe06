namespace Thousandfold.Content;

/// <summary>The particle effects.</summary>
static class EffectLibrary
{
    public static IEnumerable<Entry> Entries => [];
}
