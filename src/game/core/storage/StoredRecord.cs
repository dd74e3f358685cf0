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
    /// False when the text is damaged, or is not of its registered type, so that reading it would leave its owner a
    /// fresh record. One of a type that no code here reads is readable.
    /// </summary>
    internal bool IsReadable => Entry() is (string name, string json) && JsonTree.Read(json) is not null
        && (Known.GetValueOrDefault(name) is not { } type || Deserialize(json, type, out _) is not null);

    /// <summary>Null when the text is damaged, or holds something else than a <typeparamref name="T"/>.</summary>
    internal T? Read<T>()
        where T : class
    {
        if (Entry() is not (string name, string json))
        {
            return null;
        }

        var type = name == NameOf(typeof(T)) ? typeof(T) : Known.GetValueOrDefault(name);
        if (type is not { IsAbstract: false } || !type.IsAssignableTo(typeof(T)))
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
