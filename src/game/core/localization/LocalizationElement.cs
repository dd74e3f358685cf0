/*
 * Holds a row's texts in an array indexed by the language's number, which SetText fills and
 * Localize reads, also for the per-language properties.
 */
using static Korvane.Common.LocalizationManager;

namespace Korvane.Common;

/// <summary>One row of the text table: a code and its text in each language.</summary>
public sealed class LocalizationElement(string code)
{
    /// <summary>
    /// One slot for each number below None, so None must stay last in the enum; a slot is null
    /// until it is set.
    /// </summary>
    private readonly string?[] _texts = new string[(int)Language.None];

    public string code { get; } = code;

    public string textEN_US => Localize(Language.en_US);

    public string textZHT => Localize(Language.ZHT);

    public string textPL => Localize(Language.PL);

    public string textDE => Localize(Language.DE);

    public string textFR => Localize(Language.FR);

    public string textES => Localize(Language.ES);

    public string textPTBR => Localize(Language.PTBR);

    public string textKO => Localize(Language.KO);

    public string textRU => Localize(Language.RU);

    public string textJA => Localize(Language.JA);

    public string textIT => Localize(Language.IT);

    public string textZHS => Localize(Language.ZHS);

    /// <summary>
    /// A missing text comes back as "" and not null, so a caller's default text applies only to a
    /// missing code.
    /// </summary>
    public string Localize(Language language) => IsKnown(language) ? _texts[(int)language] ?? "" : "";

    public void SetText(Language language, string text)
    {
        if (IsKnown(language))
        {
            _texts[(int)language] = text;
        }
    }
}
