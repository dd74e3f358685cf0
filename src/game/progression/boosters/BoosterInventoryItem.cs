namespace Korvane.PelorinRush;

/// <summary>How many boosters of one type the player owns.</summary>
public sealed class BoosterInventoryItem
{
    public Booster Booster = new();
    public int Quantity;

    public void Add(int count) => Quantity = int.CreateSaturating(Math.Max((long)Quantity + count, 0));

    public void Remove(int count) => Add(-count);
}
