/*
 * Builds the materials and the template entity for one tile of water. The constructor makes both
 * materials around one ripple picture, and CreateTemplate hangs a top and an underside on the
 * tile. Sheet and Foam describe a cross-section as rows of vertices, Strips repeats it across the
 * width, and AddSide centres and scales the result to the size the terrain expects. Z 0 is the cut
 * edge in all the row tables until AddSide moves it.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>
/// One square of the waving surface: its top, and its underside with the line of foam where it is cut.
/// </summary>
internal sealed class WaterSurface
{
    public const float Size = 64;
    public const float FarZ = Size - 2;

    // Distance from the cut, colour, and the strength of the ripples.
    private static readonly (float Z, string Color, float Ripples)[] TopRows =
    [
        (0, "#62E6E4", 0.55f), (2, "#4CDCE2", 0.55f), (4.5f, "#3DD2E0", 0.55f), (8, "#30C6DE", 0.5f),
        (13, "#27B8DC", 0.45f), (20, "#22AAD9", 0.35f), (32, "#249FD8", 0.2f), (57, "#55BCE6", 0.05f),
    ];

    /// <summary>
    /// These rows run towards the cut, the reverse of TopRows, which reverses the winding of the
    /// triangles so that the sheet faces the other way. The last two digits of a colour are its
    /// opacity, from nothing at 30 to the strongest at the cut.
    /// </summary>
    private static readonly (float Z, string Color, float Ripples)[] UnderRows =
    [
        (30, "#5FE3E600", 0), (19, "#5FE3E640", 0.14f), (12, "#62E6E678", 0.3f), (7, "#68EAE8A8", 0.45f),
        (3, "#70EEEAC8", 0.5f), (0, "#7DF2ECE0", 0.5f),
    ];

    /// <summary>
    /// Heights about the waterline: solid white from -0.04 to 0.05, fading out quickly above and
    /// slowly down to -0.7.
    /// </summary>
    private static readonly (float Y, string Color)[] FoamRows =
        [(-0.7f, "#9DFAF200"), (-0.08f, "#B4FFF878"), (-0.04f, "#FFFFFF"), (0.05f, "#FFFFFF"), (0.09f, "#FFFFFF00")];

    public WaterSurface()
    {
        Texture ripples = Ripples.At(0, hasMipmaps: true);
        Top = new Material("water", BlendMode.Alpha) { MainTexture = ripples, WritesDepth = true };
        Top.SetFloat("_IsTop", 1);
        Top.SetVector(WaterManager.SpeedParameter, new Vector4(28, 18, -38, 24));
        Top.SetVector(WaterManager.StrengthParameter, new Vector4(0.75f, 0.15f, 0.26f, 0.2f));
        Top.SetVector(WaterManager.LengthParameter, new Vector4(0.36f, 0.4f, 0.38f, 0.21f));
        Underside = new Material("water", BlendMode.Alpha) { MainTexture = ripples };
    }

    public Material Top { get; }

    public Material Underside { get; }

    public Entity CreateTemplate()
    {
        var sheet = new Entity("Water");
        Entity tile = sheet.AddChild(TerrainManager.WaterTileName);
        AddSide(tile, "Top", Top, () => Sheet(TopRows));
        AddSide(tile, "Underside", Underside, () => Sheet(UnderRows).Add(Foam()));
        return sheet;
    }

    private static void AddSide(Entity tile, string name, Material material, Func<Shape> build)
    {
        // The move has to come first, as it is in units of Size: Z 0 to 64 becomes -32 to 32, like
        // X, and the scale then fits both to the terrain's mesh.
        Shape Fitted() => build().Move(0, 0, -Size / 2).Scale(TerrainManager.WaterMeshSize / Size);
        tile.AddChild(Model.Still(name, Fitted, material)).Add(new WaterBoundsBox { boundsSizeY = 1 });
    }

    private static Shape Sheet((float Z, string Color, float Ripples)[] rows) => Strips(
        segments: 36,
        [.. rows.Select(row => new Vertex(new(0, 0, row.Z), default, Color.Hex(row.Color)) { Gloss = row.Ripples })]);

    /// <summary>
    /// Twice the segments of Sheet, so every second foam vertex meets one on the sheet's edge.
    /// </summary>
    private static Shape Foam() => Strips(
        segments: 72, [.. FoamRows.Select(row => new Vertex(Vector3.UnitY * row.Y, default, Color.Hex(row.Color)))]);

    /// <summary>Draws a cross-section out over the tile's width.</summary>
    private static Shape Strips(int segments, Vertex[] rows) => Grid.Of(segments + 1, rows.Length, (column, row) =>
    {
        Vertex vertex = rows[row];
        // Without the cast the division would be between integers, and every column but the last
        // would land on the left edge. Of 36 segments, column 0 gives -32, 18 gives 0 and 36 gives
        // 32.
        vertex.Position.X = Size * ((float)column / segments - 0.5f);
        return vertex;
    });
}
