namespace Korvane.Engine.UI;

/// <summary>Finds and calls the enabled pointer listeners of one kind.</summary>
internal static class Listeners<T>
    where T : class, IPointerListener
{
    public static bool AreOn(Entity entity) =>
        entity.ComponentList.Exists(static component => component is T && component.IsActiveAndEnabled);

    /// <summary>The object itself, or else its nearest ancestor, that has such a listener.</summary>
    public static Entity? Nearest(Entity? entity) =>
        entity is null || AreOn(entity) ? entity : Nearest(entity.Transform.Parent?.Entity);

    public static void Call<TArgument>(Entity? entity, TArgument argument, Action<T, TArgument> call)
    {
        if (!entity.Exists())
        {
            return;
        }

        // Also on an object hidden meanwhile: a press must end, and a button that closes its screen must sound.
        for (int i = 0; i < entity.ComponentList.Count; i++)
        {
            if (entity.ComponentList[i] is { Enabled: true } and T listener)
            {
                try
                {
                    call(listener, argument);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"Pointer event of {listener}");
                }
            }
        }
    }
}
