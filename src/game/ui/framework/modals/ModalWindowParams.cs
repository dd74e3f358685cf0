/*
 * Holds a modal window's settings in one mutable object, where each Set method changes that same
 * instance and returns it so that calls can be chained.
 */
namespace Korvane.Common.GUI;

/// <summary>What a modal window shows and how it behaves. Most callers start from <see cref="Default"/>.</summary>
public class ModalWindowParams
{
    public const string ATTENTION_HEADER_CODE = "attention_header";

    /// <summary>
    /// Each read builds a new object, so setters chained onto it cannot leak into the next caller's
    /// defaults. The header is looked up at that moment and kept as plain text.
    /// </summary>
    public static ModalWindowParams Default => new()
    {
        Header = LocalizationManager.GetLocalizedText(ATTENTION_HEADER_CODE),
        Position = ModalWindowPosition.Middle,
        Pause = true,
        ImageScale = 1,
        CloseEnable = true,
    };

    public string Content { get; set; } = "";

    public string Header { get; set; } = "";

    public Sprite? IconImage { get; set; }

    /// <summary>
    /// Zero unless set: only Default starts it at 1, so a bare new object has a scale of 0.
    /// </summary>
    public float ImageScale { get; set; }

    /// <summary>Runs once the window has closed, however it closed.</summary>
    public Action? OnClosed { get; set; }

    public Alignment Position { get; set; }

    public bool Pause { get; set; }

    /// <summary>Whether the window has a close button.</summary>
    public bool CloseEnable { get; set; }

    /// <summary>
    /// A Position that is no named Alignment value, such as a stray number cast to the enum, falls
    /// back to the middle.
    /// </summary>
    public Alignment TextAlign => Enum.IsDefined(Position) ? Position : ModalWindowPosition.Middle;

    public ModalWindowParams SetContent(string content)
    {
        Content = content;
        return this;
    }

    public ModalWindowParams SetHeader(string header)
    {
        Header = header;
        return this;
    }

    public ModalWindowParams SetIcon(Sprite? icon)
    {
        IconImage = icon;
        return this;
    }

    public ModalWindowParams SetScale(float scale)
    {
        ImageScale = scale;
        return this;
    }

    public ModalWindowParams SetCloseEnable(bool enable)
    {
        CloseEnable = enable;
        return this;
    }

    public ModalWindowParams SetPauseOnOpen(bool pause)
    {
        Pause = pause;
        return this;
    }
}
