/*
 * Create builds the sea's root with the managers for water, materials and pickups, then a terrain
 * child that holds everything to be seen or touched. AddScenery gives TerrainManager the tiles,
 * background planes and trigger boxes, while the walls, sand and caustics are added beside them. A
 * single WaterSurface links the two halves, supplying materials to the managers and the sheet to
 * the terrain. OceanScene adds the result after the dolphin and takes Lighting separately for its
 * SubScene.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The endless sea: sky, surface, floor and light, and the triggers that travel with the dolphin.</summary>
internal static class Sea
{
    /// <summary>
    /// Lies beyond the last row of sand, at 44, so the floor ends in front of the walls.
    /// </summary>
    private const float BackdropZ = 58;
    /// <summary>
    /// At the 20 frames a second set in AddCaustics, one pass lasts 3 seconds. The phases run from
    /// 0 to 59/60 and stop short of 1.
    /// </summary>
    private const int CausticsFrames = 60;

    /// <summary>How far the sand reaches toward the horizon, in rows fine enough for it to fade smoothly.</summary>
    private static readonly float[] SandRows = [-14, -6, -2, 0, 2, 4, 6, 8, 11, 14, 18, 22, 27, 32, 38, 44];

    /// <summary>Bright and even. The fog begins behind the play lane, however far the camera pulls back.</summary>
    public static LightingPreset Lighting => new()
    {
        ambientMode = AmbientMode.Gradient,
        skyColor = RenderSettings.AmbientSkyColor,
        equatorColor = RenderSettings.AmbientEquatorColor,
        groundColor = RenderSettings.AmbientGroundColor,
        ambientIntensity = 1,
        fogEnabled = true,
        fogMode = FogMode.Linear,
        fogColor = Color.Hex("#139FCB"),
        fogStart = 30,
        fogEnd = 60,
    };

    public static Entity Create()
    {
        var sea = new Entity("Sea");
        // Shared on purpose: the managers take its materials and AddScenery its sheet, so they
        // must come from the same surface.
        var water = new WaterSurface();
        sea.Add(new WaterManager { _oceanMaterial = water.Top, _oceanRantMaterial = water.Underside });
        sea.Add(new MaterialManager { _materialsOverWater = [water.Top], _materialsBelowWater = [water.Underside] });
        sea.Add(PickupEffects.SharedAnimation());

        Entity terrain = sea.AddChild("Terrain");
        AddScenery(terrain, water);
        AddBackdrop(terrain, "sky", bottom: -0.5f, top: 90, BackdropZ);
        // The deep wall stands one unit behind the sky and overlaps it from y -0.5 to 30, which
        // leaves no gap between the two at the horizon.
        AddBackdrop(terrain, "deep", bottom: -90, top: 30, BackdropZ + 1);
        AddSand(terrain);
        AddCaustics(terrain);
        Effects.AddSeaSpecks(terrain);
        return sea;
    }

    /// <summary>
    /// The initialiser runs in full before Add is called, so the trigger boxes are already children
    /// of the terrain when TerrainManager joins it.
    /// </summary>
    private static void AddScenery(Entity terrain, WaterSurface water) =>
        terrain.Add(new TerrainManager
        {
            _waterSheet = water.CreateTemplate(),
            _waterDepth = WaterSurface.Size,
            _backgroundPlaneDepth = WaterSurface.FarZ,
            _background = BackgroundTiles.Create(),
            _midground = MidgroundTiles.Create(),
            _foreground = ForegroundTiles.Create(),
            _backgroundPlanes =
            [
                Clouds.Hang(terrain),
                Islands.Hang(terrain),
                FarReefs.HangFar(terrain),
                ShownFrom(QualityManager.QualityLevel.HIGH, FarReefs.HangNear(terrain)),
                ShownFrom(QualityManager.QualityLevel.MED, LightShafts.Hang(terrain)),
            ],
            _waterCollider = AddTrigger(terrain, "Water"),
            _airCollider = AddTrigger(terrain, "Air"),
            _existenceCollider = AddTrigger(terrain, "ExistenceCollider"),
        });

    /// <summary>
    /// Returns the plane it was given, so that a call can stand directly in the list of background
    /// planes.
    /// </summary>
    private static BackgroundLayer ShownFrom(QualityManager.QualityLevel level, BackgroundLayer plane)
    {
        plane.Entity.Add(new DisableBelowQuality { minLevel = level });
        return plane;
    }

    /// <summary>
    /// The name serves both as the entity's name and as the key for Layers.Of, so it must match one
    /// registered in OceanLayers.Define, which has to run first. The box gets no size here.
    /// </summary>
    private static BoxCollider AddTrigger(Entity terrain, string layer) =>
        terrain.AddChild(new Entity(layer) { Layer = Layers.Of(layer) }).Add<BoxCollider>();

    private static void AddBackdrop(Entity terrain, string shader, float bottom, float top, float z)
    {
        Entity wall = terrain.AddChild(shader);
        // The quad is centred on its origin, so the wall sits midway between its edges: the sky's
        // -0.5 and 90 give a centre at 44.75 and a height of 90.5.
        wall.Transform.LocalPosition = new Vector3(0, (bottom + top) / 2, z);
        wall.Transform.LocalScale = new Vector3(Panorama.PlaneWidth, top - bottom, 1);
        wall.Add(new MeshRenderer
        {
            Mesh = Mesh.Quad,
            Material = new Material(shader) { RenderQueue = RenderQueues.Backdrop },
        });
    }

    private static void AddSand(Entity terrain)
    {
        // Takes the depth from the first gameplay config, so at least one must exist. It is read
        // once, as the scene is built; a later change of depth wouldn't move the sand.
        float y = -GameConfig.Instance.GameplayConfigs[0].waterDepth;
        terrain.AddChild(Model.Still(
            "Sand",
            () => Grid.Of(2, SandRows.Length, (side, row) =>
                new Vertex(
                    new Vector3((side - 0.5f) * Panorama.PlaneWidth, y, SandRows[row]),
                    Vector3.UnitY,
                    Stones.Sand.Color)),
            new Material(FloorTile.Material) { RenderQueue = RenderQueues.Backdrop - 1 }));
    }

    private static void AddCaustics(Entity terrain)
    {
        // The pattern slides 2 / scale per unit swum, so this size is the one that keeps it still on the sand.
        var scale = new Vector2(18, 16);
        var light = new Material(Material.Unlit) { Color = Color.Hex("#FFFFF0D0") };
        light.SetTextureScale(Projector.Pattern, scale);

        Entity caustics = terrain.AddChild("Caustics");
        // Follows from the pattern's scale: 18 repeats over 162 units make each repeat 9 units
        // long, and a slide of 2/18 of a repeat per unit swum is then exactly one unit. Change the
        // scale and the size must follow by this formula.
        caustics.Add(new Projector { Material = light, Size = scale.X * scale.X / 2 });
        caustics.Add(new ProjectorMaterial
        {
            _material = light,
            _fps = 20,
            _velocity = new Vector2(0.01f, 0.02f),
            _frames = [.. Enumerable.Range(0, CausticsFrames).Select(i => Ripples.At((float)i / CausticsFrames))],
        });
    }
}
