namespace Korvane.PelorinRush.Server;

/// <summary>Hands a segment its configuration text, or null when there is none newer than the one it has.</summary>
internal sealed class ConfigEndpoint(string? folder)
{
    public string? Download(ConfigRequest request)
    {
        // The segment becomes a file name, so nothing but the known ones gets that far.
        if (request.Segment is not ("A" or "B"))
        {
            throw new BadHttpRequestException("segment must be A or B.");
        }

        FileInfo? file = folder is null ? null : new FileInfo(Path.Combine(folder, $"{request.Segment}.json"));
        return file is { Exists: true } && file.LastWriteTimeUtc > request.LastUpdateAtIso
            ? File.ReadAllText(file.FullName)
            : null;
    }
}
