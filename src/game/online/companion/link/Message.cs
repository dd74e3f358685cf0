namespace Korvane;

/// <summary>What a game host and its companion panel tell each other: a key and a number.</summary>
public readonly record struct Message(string key, float value)
{
    public const short CUSTOM_MESSAGE = 1000;

    /// <exception cref="FormatException">The value is not a finite number.</exception>
    public static Message Deserialize(BinaryReader reader)
    {
        var message = new Message(reader.ReadString(), reader.ReadSingle());
        return float.IsFinite(message.value) ? message : throw new FormatException($"{message.key} has no value.");
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(key);
        writer.Write(value);
    }
}
