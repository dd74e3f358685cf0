using System.Text;

namespace Korvane.Platform;

/// <summary>
/// A file of lines that reach the disk as they are written. A full file becomes the one older file beside it, so the
/// two together stay within twice the limit.
/// </summary>
internal sealed class RollingFile(string path, int maxBytes)
{
    private bool _isFailing;

    public void AppendLine(string line)
    {
        try
        {
            Append(Encoding.UTF8.GetBytes(line + "\n"));
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                Log.Warning($"Cannot write to {path}: {error.Message}");
            }

            _isFailing = true;
        }
    }

    private void Append(byte[] bytes)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
        {
            File.Move(path, Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
        }

        File.AppendAllBytes(path, bytes);
    }
}
