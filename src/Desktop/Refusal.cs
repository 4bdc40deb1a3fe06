namespace Thousandfold.Desktop;

/// <summary>Why the game does not start, told in a box: started from a shortcut, it has no terminal to say so in.</summary>
static unsafe class Refusal
{
    /// <summary>Without a display no box can show, and this returns at once: the line on standard error is then all there is.</summary>
    public static void Show(string reason) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Thousandfold", reason, null);
}
