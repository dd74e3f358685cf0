/*
 * Builds a picture with a known colour at each named point: a red shape nearby, one lost in fog, a
 * green fountain, and a canvas with a black card and a yellow letter. Add places the shapes by
 * projecting those viewport points through its camera, so a test can look for them at the same
 * points on the screen. The camera therefore has to exist before Place is called.
 */
namespace Korvane.Tests.Desktop;

/// <summary>A little of everything the renderer draws, in colours that a test can tell apart.</summary>
internal static class DemoScene
{
    public static readonly Color Sky = new(0, 0, 1);
    public static readonly Color Fog = new(0, 1, 1);

    /// <summary>Viewport points of the three things in the picture.</summary>
    public static readonly Vector2 NearShape = new(0.25f, 0.7f);
    public static readonly Vector2 FarShape = new(0.5f, 0.3f);
    public static readonly Vector2 Fountain = new(0.75f, 0.5f);

    /// <summary>
    /// Viewport points on the canvas: a sprite, the part of it that a mask cuts off, and a letter's stem.
    /// </summary>
    public static readonly Vector2 Card = new(0.55f, 0.85f), CutOff = new(0.55f, 0.93f), Letter = new(0.5f, 0.85f);

    /// <summary>
    /// The camera draws this layer alone and Place puts every shape on it, which keeps entities on
    /// other layers out of the picture.
    /// </summary>
    private const int Layer = 30;

    public static Camera Add()
    {
        (RenderSettings.FogEnabled, RenderSettings.FogColor) = (true, Fog);
        (RenderSettings.FogStart, RenderSettings.FogEnd) = (20, 40);

        var scene = new Entity("Demo");
        Camera camera = scene.Add(new Camera { Background = Sky, Depth = 100, CullingMask = 1 << Layer });
        var red = new Material(Material.Lit) { Color = new Color(1, 0, 0) };

        Entity near = Place("Near", NearShape, 10);
        Transform bone = near.AddChild("Bone").Transform;
        near.Add(new SkinnedMeshRenderer { Mesh = Mesh.Quad, Material = red, Bones = [bone] }).Bind();
        // The bone turns the quad about its centre, so the skinning has work in every frame while
        // the point that the test reads stays covered.
        bone.Entity.Add<Spinner>();

        // At 50 it is past the fog's end at 40 and takes the fog's colour entirely. The near shape
        // at 10 is before the start at 20 and takes none.
        Entity far = Place("Far", FarShape, 50);
        // The negative x mirrors the quad and reverses its winding. A renderer that culled it for
        // that would show sky here instead of fog.
        far.Transform.LocalScale = new Vector3(-5, 5, 5);
        far.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = red });

        // Prewarming fills the fountain from the start, and constant alpha keeps its green from
        // mixing with the sky as particles age.
        Place("Fountain", Fountain, 10).Add(new ParticleSystem
        {
            Material = new Material(Material.Unlit, BlendMode.Alpha) { Color = new Color(0, 1, 0) },
            Style = new ParticleStyle { Speed = 0.3f, AlphaOverLife = Envelope.Constant },
            Rate = 30,
            Loops = true,
            PlaysOnEnable = true,
            Prewarms = true,
        });
        World.Add(scene);
        AddCanvas();
        return camera;

        Entity Place(string name, Vector2 viewport, float distance)
        {
            Entity entity = scene.AddChild(new Entity(name) { Layer = Layer });
            entity.Transform.Position = camera.ViewportToWorldPoint(new Vector3(viewport, distance));
            return entity;
        }
    }

    private static void AddCanvas()
    {
        Entity window = World.Add(Canvas.Create("Demo canvas", sortOrder: 1000)).AddWidget("Window");
        window.RectTransform.Pin(Alignment.Top, new Vector2(0, -85), new Vector2(400, 100));
        window.Add<RectMask>();
        Entity card = window.AddWidget("Card");
        // Three times as high as its window, so the mask has something to cut off. CutOff lies in
        // that part and must show the sky.
        card.RectTransform.Size = new Vector2(400, 300);
        card.Add(new Image { Sprite = Sprite.Load("kit/card"), Color = Color.Black });
        card.AddWidget("Letter").Add(new Label { Text = "I", FontSize = 120, Color = new Color(1, 1, 0) });
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Derived from the clock and not added up, so the angle after two seconds is 180 degrees
        /// at any frame rate.
        /// </summary>
        protected override void OnUpdate() => Transform.LocalRotation = Rotations.Euler(0, 0, 90 * Time.Now);
    }
}
