using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvane.Common;

/// <summary>
/// A record object as a save file holds it: a type name and the JSON of the record's public fields and of its members
/// marked <see cref="JsonIncludeAttribute"/>. It stays text until its owner asks for it, so one that nobody can read
/// is written back unchanged.
/// </summary>
public sealed record StoredRecord(string Text)
{
    private static readonly Dictionary<string, Type> Known = [];

    // The type that each key's owner reads, and that of the elements of each list.
    private static readonly Dictionary<string, Type> ReadAs = [];
    private static readonly Dictionary<string, Type> ElementsReadAs = [];

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyStoredMembers } },
    };

    /// <summary>
    /// Lets a type be read where its base type is asked for, and lets a load tell that a record of it is damaged. A
    /// name in a save never picks any other type than these and the one asked for.
    /// </summary>
    public static void Register(Type type) => Known[NameOf(type)] = type;

    /// <summary>
    /// As <see cref="Register(Type)"/>, and lets a load judge the record under the key by the type that its owner
    /// reads it as: one that names another type is damaged. A record under a key that nobody registered is judged by
    /// the type that it names.
    /// </summary>
    public static void Register(string key, Type type)
    {
        Register(type);
        ReadAs[key] = type;
    }

    /// <summary>As <see cref="Register(string, Type)"/> for each element of a list stored under the key.</summary>
    public static void RegisterElements(string listKey, Type type) => ElementsReadAs[listKey] = type;

    /// <summary>Null when the record cannot be written as JSON.</summary>
    internal static StoredRecord? Of(object record)
    {
        try
        {
            var json = JsonSerializer.Serialize(record, record.GetType(), Options);
            var entry = new Dictionary<string, object?> { ["type"] = NameOf(record.GetType()), ["json"] = json };
            return new StoredRecord(JsonTree.Write(entry));
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Error($"A {record.GetType().Name} could not be saved: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// False when the text is damaged, or does not read as the type that the key's owner asks for, so that reading
    /// it would leave its owner a fresh record. Under a key that nobody registered, one of a type that no code here
    /// reads is readable.
    /// </summary>
    internal bool IsReadableUnder(string key)
    {
        if (Entry() is not (string name, string json) || JsonTree.Read(json) is null)
        {
            return false;
        }

        var asked = OwnerTypeOf(key);
        var type = asked is null ? Known.GetValueOrDefault(name) : TypeFor(name, asked);
        return type is null ? asked is null : Deserialize(json, type, out _) is not null;
    }

    /// <summary>Null when the text is damaged, or holds something else than a <typeparamref name="T"/>.</summary>
    internal T? Read<T>()
        where T : class
    {
        if (Entry() is not (string name, string json))
        {
            return null;
        }

        if (TypeFor(name, typeof(T)) is not { } type)
        {
            return null;
        }

        var record = Deserialize(json, type, out var failure);
        if (failure is not null)
        {
            Log.Warning($"A stored {type.Name} could not be read: {failure}");
        }

        return (T?)record;
    }

    /// <summary>The type that a record of this name is read as where <paramref name="asked"/> is asked for.</summary>
    private static Type? TypeFor(string name, Type asked)
    {
        var type = name == NameOf(asked) ? asked : Known.GetValueOrDefault(name);
        return type is { IsAbstract: false } && type.IsAssignableTo(asked) ? type : null;
    }

    private static Type? OwnerTypeOf(string key)
    {
        if (ReadAs.TryGetValue(key, out var type))
        {
            return type;
        }

        // An element is stored under its list's key followed by its index.
        var list = ElementsReadAs.Keys.FirstOrDefault(list => key.Length > list.Length
            && key.StartsWith(list, StringComparison.Ordinal) && key[list.Length..].All(char.IsAsciiDigit));
        return list is null ? null : ElementsReadAs[list];
    }

    private static object? Deserialize(string json, Type type, out string? failure)
    {
        failure = null;
        try
        {
            return JsonSerializer.Deserialize(json, type, Options);
        }
        catch (JsonException e)
        {
            failure = e.Message;
            return null;
        }
    }

    private (string Name, string Json)? Entry() =>
        JsonTree.Read(Text) is Dictionary<string, object?> entry
        && entry.GetValueOrDefault("type") is string name
        && entry.GetValueOrDefault("json") is string json
            ? (name, json)
            : null;

    // Without the assembly's version, so that saves outlive updates.
    private static string NameOf(Type type) => $"{type}, {type.Assembly.GetName().Name}";

    private static void KeepOnlyStoredMembers(JsonTypeInfo contract)
    {
        foreach (var member in contract.Properties.ToList())
        {
            if (member.AttributeProvider is PropertyInfo property && !property.IsDefined(typeof(JsonIncludeAttribute)))
            {
                contract.Properties.Remove(member);
            }
        }
    }
}
