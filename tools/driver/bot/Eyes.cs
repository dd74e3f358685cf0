/*
 * Gathers, for each frame, the hazards and pickups that the bot may reckon with. Look swaps the
 * last two frames' sightings, then asks Sight about each object. Sight measures what is in view
 * and carries on from memory what has left it, so Look must run every frame for speeds and
 * memories to hold.
 */
namespace Korvane.PelorinRush.Driver;

/// <summary>What the bot knows of the sea: what is on screen, and what it remembers from before a leap.</summary>
internal sealed class Eyes
{
    private readonly Dictionary<SceneObject, List<Collider>> _outlines = [];
    private Dictionary<SceneObject, Sighting> _known = [];
    private Dictionary<SceneObject, Sighting> _knownBefore = [];

    /// <summary>
    /// Look refills this same list, so its contents last only until the next call.
    /// </summary>
    public List<Sighting> Ahead { get; } = [];

    public void Look(bool seesPickups)
    {
        (_known, _knownBefore) = (_knownBefore, _known);
        // After the swap this holds the sightings of two frames ago; last frame's are in
        // _knownBefore.
        _known.Clear();
        Ahead.Clear();

        var view = ViewAtLane();
        foreach (var thing in ObjectManager.Instance.objectList)
        {
            bool matters = thing.Entity.Layer == OceanLayers.Deadly || (seesPickups && thing is Pickup);
            // Things stay listed until their right edge is 2 units behind the dolphin.
            if (matters && Sight(thing, view) is { } sighting
                && sighting.Centre.X + sighting.HalfSize.X > PlayerMovementComponent.Instance.positionCached.X - 2)
            {
                _known[thing] = sighting;
                Ahead.Add(sighting);
            }
        }
    }

    /// <summary>The part of the dolphin's plane that the camera shows.</summary>
    public static Rect ViewAtLane()
    {
        var camera = Camera.Main.Transform.Position;
        // The lane lies at Z = 0, so a camera at Z = -10 is 10 away from it.
        var size = Camera.Main.ViewSizeAt(-camera.Z);
        return Rect.FromCorners(camera.AsVector2() - size / 2, camera.AsVector2() + size / 2);
    }

    private Sighting? Sight(SceneObject thing, Rect view)
    {
        var bounds = BoundsOf(thing);
        bool isKnown = _knownBefore.TryGetValue(thing, out var before);
        bool showsThroughSurface = bounds.Min.X < view.Max.X && bounds.Max.Y < 0;
        if (!bounds.Overlaps(view) && !showsThroughSurface)
        {
            // Out of view, a known thing moves on at its last speed; one never seen stays unknown.
            return isKnown ? before.After(Time.Delta) : null;
        }

        // A centre that moves 0.1 in 0.02 s gives a speed of 5. A first sighting has speed zero,
        // and a frame of no length keeps the old speed.
        var velocity = isKnown && Time.Delta > 0 ? (bounds.Center - before.Centre) / Time.Delta : before.Velocity;

        // Nobody extrapolates the bobbing of a ship.
        velocity.Y = thing is SceneObjectMoving ? velocity.Y : 0;
        return new Sighting(thing, bounds.Center, bounds.Size / 2, velocity);
    }

    private Rect BoundsOf(SceneObject thing)
    {
        if (!_outlines.TryGetValue(thing, out var colliders))
        {
            _outlines[thing] = colliders = thing.GetAll<Collider>();
        }

        // The first collider starts the box, so a thing needs at least one.
        var (min, max) = colliders[0].Bounds;
        foreach (var collider in colliders)
        {
            (min, max) = (Vector3.Min(min, collider.Bounds.Min), Vector3.Max(max, collider.Bounds.Max));
        }

        return Rect.FromCorners(min.AsVector2(), max.AsVector2());
    }
}
