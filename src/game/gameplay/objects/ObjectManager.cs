namespace Korvane.PelorinRush;

// AHEAD
public sealed class ObjectManager : Manager<ObjectManager>
{
    public void Restart()
    {
    }
}
