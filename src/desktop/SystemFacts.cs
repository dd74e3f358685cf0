/*
 * Gathers facts from SDL, the runtime and, where it exists, a Linux system file, and stores them
 * in Application. Report does the storing; its two helpers each fall back when the system gives no
 * usable answer, the language on the current UI culture and the clock speed on the value already
 * there.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvane.PelorinRush.Desktop;

/// <summary>Tells the engine about the machine and its user's language.</summary>
internal static class SystemFacts
{
    private const string TopKilohertzFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";

    public static void Report(GameWindow window)
    {
        // The old values serve as fallback and base. ScreenDpi is multiplied by the window's
        // scale, so a second call would scale it twice.
        DeviceInfo usual = Application.Device;
        Application.SystemLanguage = PreferredLanguage();
        Application.Device = usual with
        {
            Name = Environment.MachineName,
            Model = $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}",
            Platform = $"{SDL_GetPlatform()}",
            OperatingSystem = RuntimeInformation.OSDescription,
            MemoryMegabytes = SDL_GetSystemRAM(),
            ProcessorCount = Environment.ProcessorCount,
            ProcessorMegahertz = TopMegahertz() ?? usual.ProcessorMegahertz,
            ScreenDpi = usual.ScreenDpi * window.Scale,
        };
    }

    private static unsafe CultureInfo PreferredLanguage()
    {
        SDL_Locale** locales = SDL_GetPreferredLocales(null);
        try
        {
            if (locales is null || locales[0] is null)
            {
                return CultureInfo.CurrentUICulture;
            }

            // Language en with country US gives en-US; without a country, en- is trimmed to en.
            string name = $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
            return new CultureInfo(name.TrimEnd('-'));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.CurrentUICulture;
        }
        finally
        {
            // The strings lie in this same block, so they must be copied out before it is freed.
            SDL_free(locales);
        }
    }

    private static int? TopMegahertz()
    {
        try
        {
            // The file counts in kilohertz: 3600000 becomes 3600.
            return int.TryParse(File.ReadAllText(TopKilohertzFile), CultureInfo.InvariantCulture, out int kilohertz)
                ? kilohertz / 1000
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
