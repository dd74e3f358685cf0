/*
 * Turns a path below Root into bytes, text or a parsed object, and reports the expected failures
 * as a ContentException that names the file. ReadBytes and ReadText share Read, which translates
 * file errors; ReadJson passes the text on to ParseJson, which translates JSON errors. ParseJson
 * touches no file and uses its file argument only for messages.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvane.Engine;

/// <summary>Reads the files that ship with the game, by their path below the content folder.</summary>
public static class ContentFiles
{
    /// <summary>Strict on purpose: a misspelt field or enumeration name is an error, not a silent default.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    public static string ReadText(string file) => Read(file, File.ReadAllText);

    public static T ReadJson<T>(string file) => ParseJson<T>(ReadText(file), file);

    public static T ParseJson<T>(string json, string file)
    {
        try
        {
            // The JSON literal null deserializes to null without an exception, so it is turned
            // into an error here.
            return JsonSerializer.Deserialize<T>(json, JsonOptions) ?? throw new ContentException(file, "it is empty");
        }
        catch (JsonException exception)
        {
            // The serializer's message ends with its own path and position; the split drops that
            // tail, since the path is already put in front.
            throw new ContentException(file, $"at {exception.Path}: {exception.Message.Split(" Path: ")[0]}");
        }
    }

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Existence is checked only after the read has failed, to choose the wording.
            throw new ContentException(file, Exists(file) ? "it can't be read" : "it is missing");
        }
    }
}
