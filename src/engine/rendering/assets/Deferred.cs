namespace Korvane.Engine.Rendering;

/// <summary>
/// Puts off making a mesh or a picture. With a graphics device it is made on another thread, so that it is ready
/// before it is first seen; a headless game never pays for it.
/// </summary>
internal static class Deferred
{
    public static Lazy<T> Start<T>(Func<T> make)
    {
        var result = new Lazy<T>(make);
        if (GraphicsDevice.Current is not null)
        {
            // A failure is kept by the Lazy and thrown again to whoever needs the value.
            Workshop.Make(() => result.Value);
        }

        return result;
    }
}
