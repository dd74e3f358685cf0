using static Korvane.Common.LocalizationManager;

namespace Korvane.Common;

/// <summary>One row of the text table: a code and its text in each language.</summary>
public sealed class LocalizationElement(string code)
{
    private readonly string?[] _texts = new string[(int)Language.None];

    public string code { get; } = code;

    public string Localize(Language language) => IsKnown(language) ? _texts[(int)language] ?? "" : "";

    public void SetText(Language language, string text)
    {
        if (IsKnown(language))
        {
            _texts[(int)language] = text;
        }
    }
}
