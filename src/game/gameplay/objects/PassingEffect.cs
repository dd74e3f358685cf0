namespace Korvane.PelorinRush;

/// <summary>Shows a pooled burst or sound, and gives it back once it has played out.</summary>
internal static class PassingEffect
{
    private const float UsualSeconds = 3;

    public static Entity Show(Entity template, Vector3 position, float seconds = UsualSeconds) =>
        Show(template, position, Quaternion.Identity, seconds);

    public static Entity Show(Entity template, Vector3 position, Quaternion rotation, float seconds = UsualSeconds)
    {
        var effect = ObjectPoolManager.CreatePooled(template, position, rotation);
        ObjectPoolManager.DestroyPooled(effect, seconds);
        return effect;
    }
}
