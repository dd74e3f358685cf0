/*
 * Registers console commands that drive the AdController or one of its providers directly. The
 * plain show commands go through the controller, while those ending in From ask the provider with
 * the given id. The commands read ads.Providers when they run, not when they are registered, so
 * they work on the providers present at that moment.
 */
using static Korvane.Common.AdProvider;

namespace Korvane.Common;

/// <summary>The debug console's commands for trying ads out.</summary>
internal static class AdConsoleCommands
{
    public static void Register(AdController ads)
    {
        var console = PlatformServices.Console;
        console.Register("AdInit", (string providerId = "") => Initialize(ads, providerId));
        console.Register("AdShow", () => ads.ShowInterstitial(null, force: true));
        console.Register("AdShowFrom", (string id) => ads.Providers[id].ProvideInterstitial(true, DefaultPlacement));
        console.Register("AdShowSkipable", () => ads.ShowVideo(AdType.VideoSkipable, null, true, null));
        console.Register("AdShowNonSkipable", () => ads.ShowVideo(AdType.VideoNonSkipable, null, true, null));
        // Rewarded in a command or a status means the skipable video.
        console.Register(
            "AdShowRewardedFrom", (string id) => ads.Providers[id].ProvideSkipable(true, DefaultPlacement));
        // These two build their answers for a debugger's eyes; the console shows nothing of them.
        console.Register("AdGetProviders", () => { _ = ads.Providers.Keys.ToList(); });
        console.Register("AdGetStatus", () => { _ = string.Join('\n', ads.Providers.Values.Select(StatusOf)); });
        console.Register("AdGetActivePlacements", () => { });
    }

    private static void Initialize(AdController ads, string providerId)
    {
        // An empty id, the default, initializes every provider; another must be a key of
        // Providers.
        foreach (var provider in providerId == "" ? ads.Providers.Values : [ads.Providers[providerId]])
        {
            provider.Initialize();
        }
    }

    private static string StatusOf(AdProvider provider)
    {
        // A provider that throws yields an error text in place of its status, so the others still
        // get theirs.
        try
        {
            return $"Provider: {provider} interstitial status: {Readiness(AdType.Interstitial)}\n"
                + $"Provider: {provider} rewarded status: {Readiness(AdType.VideoSkipable)}";
        }
        catch (Exception error)
        {
            return $"[Ad] ERROR - AdProvider {provider}: {error.Message}";
        }

        string Readiness(AdType type) => provider.IsReady(type) ? "ready" : "not ready";
    }
}
