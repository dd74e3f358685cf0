namespace Korvane.PelorinRush;

/// <summary>The dolphin's skins. Saves hold both the numbers and the names, so neither may change.</summary>
public enum Skin
{
    Default,
    Stripy,
    Tangy,
    Clowny,
    Robo,
    Mummy,
    Gentleman,
    Franky,
    ElDiablo,
    Goldy,
    Unicorn,
    Ballerina,
    Brashy,
    Mage,
    Lucha,
    Drago,
    Pandy,
    Spotty,
    Hawaii,
    Cowboy,
    Neon,
    Pinky,
}
