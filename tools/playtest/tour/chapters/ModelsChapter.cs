namespace Korvane.PelorinRush.Playtest;

/// <summary>Every skin and every obstacle, side by side.</summary>
internal sealed class ModelsChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var host = new HeadlessHost();
        tour.Picture("skins", ModelSheets.SaveSkins);
        tour.Picture("obstacles", ModelSheets.SaveObstacles);
    }
}
