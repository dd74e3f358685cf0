using System.Globalization;
using System.Text.Json.Serialization;

namespace Korvane.PelorinRush;

/// <summary>A prize of the wheel or of a level. Its value is an amount, or the name of a skin.</summary>
public readonly record struct Reward([property: JsonRequired] RewardType type, string value)
{
    internal int Amount => int.Parse(value, CultureInfo.InvariantCulture);

    public Reward GetDoubled() => new(type, int.CreateSaturating(2L * Amount).ToString(CultureInfo.InvariantCulture));

    internal void Validate(ContentCheck check)
    {
        check.That(Enum.IsDefined(type), $"{type} is not a kind of reward");
        if (type == RewardType.Skin)
        {
            check.That(EnumNames.Parse<Skin>(value) is not null, $"\"{value}\" is not a skin");
        }
        else if (type != RewardType.BoostersPack)
        {
            check.Amount(value);
        }
    }
}
