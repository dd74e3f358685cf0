using System.Globalization;

namespace Korvane.Common;

/// <summary>An integer that stands in memory only masked, so that a memory scanner cannot find it by value.</summary>
public sealed class SecureInt
{
    // Not the play stream: making one of these must never change a run.
    private readonly int _key = RandomStream.Effects.Range(0, int.MaxValue);
    private int _secureValue;

    public SecureInt(int value = 0) => Value = value;

    public int Value
    {
        get => _secureValue ^ _key;
        set => _secureValue = value ^ _key;
    }

    public static implicit operator int(SecureInt secure) => secure.Value;

    public static SecureInt operator +(SecureInt a, int b) => new(unchecked(a.Value + b));

    public static SecureInt operator -(SecureInt a, int b) => new(unchecked(a.Value - b));

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
