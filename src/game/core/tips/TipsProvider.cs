using System.Globalization;

namespace Korvane.PelorinRush;

/// <summary>Picks the tip of the loading screen.</summary>
public static class TipsProvider
{
    public const int TipsCount = 17;
    public const string TipsCodeFormat = "tip{0}";

    public static string GetTip() => GetTip(RandomStream.Effects.Range(0, TipsCount));

    /// <summary>A text such as "Ship spawn" stands for the distance at which that template is first met.</summary>
    internal static string GetTip(int number)
    {
        var code = string.Format(CultureInfo.InvariantCulture, TipsCodeFormat, number);
        var text = LocalizationManager.GetLocalizedText(code);
        return text.EndsWith("spawn", StringComparison.Ordinal) ? FirstMeetingWith(text.Split(' ')[0]) : text;
    }

    private static string FirstMeetingWith(string template)
    {
        var spawners = GameConfigManager.Instance.GameplayConfig.spawnData;
        var metres = spawners.FirstOrDefault(spawner => spawner.TemplateName == template)?.GetFirstOccurence();
        return metres > 0
            ? LocalizationManager.Format("tip_spawn", LocalizationManager.GetLocalizedText(template + "_mian"), metres)
            : "";
    }
}
