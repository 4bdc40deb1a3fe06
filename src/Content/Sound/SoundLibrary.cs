namespace Thousandfold.Content;

/// <summary>The sounds and the music.</summary>
static class SoundLibrary
{
    public static IEnumerable<Entry> Entries => [];
}
