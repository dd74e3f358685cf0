namespace Korvane.PelorinRush;

/// <summary>What a scene object represents; quests count objects by it.</summary>
public enum ObjectID
{
    Fugu = 0,
    JellyFish = 1,
    Crab = 2,
    Diver = 3,
    Pelikan = 4,
    Shark = 5,
    Ship = 6,
    Pickup = 7,
}
