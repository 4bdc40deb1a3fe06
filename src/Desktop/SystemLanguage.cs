using System.Runtime.InteropServices;

namespace Thousandfold.Desktop;

static unsafe class SystemLanguage
{
    /// <summary>The two-letter code of the language that the user prefers.</summary>
    public static string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
