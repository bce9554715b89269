using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zubi.Desktop;

internal static unsafe class SystemLocale
{
    /// <summary>The first of the user's preferred locales that names a culture, or else the process's own.</summary>
    public static CultureInfo Culture()
    {
        using var locales = SDL_GetPreferredLocales();
        for (var i = 0; i < locales?.Count; i++)
        {
            var language = Marshal.PtrToStringUTF8((nint)locales[i].language);
            var country = Marshal.PtrToStringUTF8((nint)locales[i].country);
            try
            {
                return CultureInfo.GetCultureInfo(country is null ? $"{language}" : $"{language}-{country}", predefinedOnly: true);
            }
            catch (CultureNotFoundException)
            {
                // "C" and "POSIX" come this way; the next one may do.
            }
        }

        return CultureInfo.CurrentCulture;
    }
}
