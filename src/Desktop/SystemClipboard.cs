/*
 * Connects the engine's clipboard to SDL's, reading null as empty text.
 */
namespace Thousandfold.Desktop;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
