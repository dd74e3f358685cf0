using System.Diagnostics.CodeAnalysis;

namespace Korvane.Platform;

/// <summary>A message that has arrived, past its type.</summary>
public sealed class LinkMessage(LinkConnection connection, BinaryReader body)
{
    public LinkConnection Connection => connection;

    /// <summary>Reads the fields that are left. False when they are cut short, invalid or followed by more.</summary>
    public bool TryRead<T>(Func<BinaryReader, T> read, [NotNullWhen(true)] out T? fields)
        where T : notnull => TryReadHeader(read, out fields) && body.BaseStream.Position == body.BaseStream.Length;

    internal bool TryReadHeader<T>(Func<BinaryReader, T> read, [NotNullWhen(true)] out T? fields)
        where T : notnull
    {
        try
        {
            fields = read(body);
            return true;
        }
        catch (Exception problem) when (problem is IOException or FormatException)
        {
            fields = default;
            return false;
        }
    }
}
