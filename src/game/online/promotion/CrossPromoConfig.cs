namespace Korvane.Common;

/// <summary>Another application that the game may advertise.</summary>
public sealed class CrossPromoConfig
{
    public string PromotedAppName = "";
    public string AppLinkAppStore = "";
    public string AppLinkGooglePlay = "";
    public string ImageUrl = "";

    public string AppLink => AppLinkGooglePlay;
}
