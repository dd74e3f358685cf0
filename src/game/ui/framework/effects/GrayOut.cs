namespace Korvane.Common.GUI;

/// <summary>Drains the colour from every picture and <see cref="GrayOutText"/> at and below its object.</summary>
public class GrayOut : Component
{
    private List<Image>? _images;
    private List<GrayOutText>? _texts;

    public void SetGrayOut(bool on)
    {
        _images ??= [.. GetAllInChildren<Image>(includeInactive: true)];
        _texts ??= [.. GetAllInChildren<GrayOutText>(includeInactive: true)];
        _images.ForEach(image => image.IsGrey = on);
        _texts.ForEach(text => text.SetGrayOut(on));
    }
}
