namespace Korvane.Common.GUI;

/// <summary>Hands addresses to the system's browser or store.</summary>
public class OpenURL : Component
{
    public static void Open(string url) => PlatformServices.Links.Open(url);

    /// <summary>Opens the store page of the application with that id.</summary>
    public static void RateUs(string id) => Open("market://details?id=" + Uri.EscapeDataString(id));
}
