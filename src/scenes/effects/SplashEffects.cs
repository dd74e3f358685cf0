/*
 * Builds the two water splashes, one for entering and one for leaving the water. Both go through
 * Splash, which makes the root, a turned child, the shared foam and jets, and then calls back for
 * the bursts that differ. Burst directions are written with y up, in the space of that child.
 */
using static Korvane.PelorinRush.Scenes.Emitters;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The water that the dolphin throws up as it crosses the surface.</summary>
internal static class SplashEffects
{
    public static Entity CreateEntry() => Splash("Splash in", upright =>
    {
        upright.AddBurst("Crown", Specks.Drop, 26, (0.6f, 1), Drops with
        {
            Shape = EmitterShape.Fan(Vector3.UnitY, 38, new Vector3(1.2f, 0, 1)),
            Speed = (4, 9),
            Size = (0.1f, 0.2f),
        });
        // The plume and the cloud head down with a lean toward +x, while the crown above them fans
        // upward.
        upright.AddBurst("Plume", Specks.Bubble, 22, (0.7f, 1.5f), Bubbles with
        {
            Shape = EmitterShape.Fan(new Vector3(0.35f, -1, 0), 28),
            Speed = (3, 10),
        }).At((0, -0.4));
        upright.AddBurst("Cloud", Specks.Mist, 5, 0.8f, Swell(2.2f, "#FFFFFF70") with
        {
            Shape = EmitterShape.Fan(new Vector3(0.35f, -1, 0), 15),
            Speed = (2, 8),
            Drag = 4,
        });
    });

    public static Entity CreateExit() => Splash("Splash out", upright =>
        upright.AddBurst("Spray", Specks.Drop, 24, (0.6f, 1.1f), Drops with
        {
            Shape = EmitterShape.Fan(new Vector3(0.3f, 1, 0), 30, new Vector3(1, 0, 1)),
            Speed = (4, 10),
            Size = (0.1f, 0.2f),
        }));

    private static Entity Splash(string name, Action<Entity> addSpray)
    {
        // A splash is placed with its z axis upward.
        var splash = new Entity(name);
        Entity upright = splash.AddChild("Upright");
        // A quarter turn about x carries the child's +y onto the root's +z, so a fan along UnitY
        // sprays up once the splash is placed. Bursts added to the root instead would spray
        // sideways.
        upright.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        upright.AddBurst("Foam", Specks.Disc, 14, (0.35f, 0.6f), Foam with
        {
            Speed = (1, 3.5f),
            Size = (0.18f, 0.42f),
        }).At((0, 0.05, -1.5));
        upright.AddBurst("Jets", Specks.Drop, 7, (0.3f, 0.42f), Drops with
        {
            Shape = EmitterShape.Fan(Vector3.UnitY, 42, new Vector3(0.9f, 0, 0)) with { Radius = 0.4f },
            Speed = (5, 8),
            Size = (0.26f, 0.4f),
            Stretch = 0.2f,
            Drag = 2,
            SizeOverLife = Envelope.FallFrom(0.3f),
        });
        // The callback gets the turned child, not the root, so that its directions mean the same
        // as those of the foam and jets.
        addSpray(upright);
        splash.Add<ParticleScalledBurst>();
        return splash;
    }
}
