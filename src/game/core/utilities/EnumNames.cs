namespace Korvane.Common;

/// <summary>Reads enumeration values by name.</summary>
public static class EnumNames
{
    /// <summary>The value of exactly that name. Unlike the library's parser, takes no numbers or lists.</summary>
    public static T? Parse<T>(string? name)
        where T : struct, Enum => name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
