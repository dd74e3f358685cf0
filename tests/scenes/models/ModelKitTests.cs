/*
 * Checks the geometry of the modelling kit on the triangles of finished meshes. TrianglesOf turns
 * a shape into groups of three corners, and AreaOf gives each group a vector whose length is its
 * area and whose direction follows its winding. Closedness, facing and painted area are all read
 * from these vectors.
 */
namespace Korvane.Tests.Scenes;

public class ModelKitTests
{
    /// <summary>
    /// Several entries are mirrored or drawn in the opposite direction, because that reverses the
    /// winding unless the kit makes up for it.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> Solids = new()
    {
        ["ball"] = () => Shapes.Ball(1),
        ["mirrored drum"] = () => Shapes.Drum(1, 2).Scale(1, 1, -1),
        ["loft drawn backwards"] = () => Shapes.Loft(8, 2, (1, 0, 0, 0), (0, 1, -1, 1), (-1, 0, 0, 0)),
        ["blade"] = () => Shapes.Blade(2, (0, 0, 0, 0), (1, 1, -1, 0.2), (2, 0, 0, 0)),
        ["clockwise fin"] = () => Shapes.Fin(0.2, (0, 1), (1, 0), (-1, 0)),
        ["anticlockwise slab"] = () => Shapes.Slab(0.2, (0, 1), (-1, 0), (1, 0)),
        ["bent tube"] = () => Shapes.Tube(5, 0.2, 0.1, (0, 0), (0, 0, 1), (1, 0, 2)),
        ["rock"] = () => Shapes.Rock(7, 2, 1, 1),
        ["warped ball"] = () => Shapes.Ball(1).Warp(p => (p.X + p.Y * p.Y / 2, p.Y, p.Z)),
        ["painted ball"] = () => Shapes.Ball(1).Paint(Coat.Ink, Region.Disc((0.2, 0.1), 0.4) | Region.Band(-0.6, 0.05)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_watertight_and_faces_outwards(string name)
    {
        var triangles = TrianglesOf(Solids[name]());

        // The area vectors of a closed surface cancel out, while a hole leaves a remainder as
        // large as the hole.
        Assert.Equal(0, triangles.Aggregate(Vector3.Zero, (sum, corners) => sum + AreaOf(corners)).Length(), 0.001f);
        // The sum is three times the enclosed volume, so a unit cube gives 3. Turned inside out,
        // the solid would give a negative number.
        Assert.True(triangles.Sum(corners => Vector3.Dot(corners[0].Position, AreaOf(corners))) > 0);
        Assert.All(triangles, corners => Assert.True(
            Vector3.Dot(corners[0].Normal + corners[1].Normal + corners[2].Normal, AreaOf(corners)) > -1e-6f));
    }

    [Fact]
    public void Paint_covers_just_its_region_also_when_that_is_smaller_than_the_triangles()
    {
        var disc = PaintedArea(Region.Disc((0.3, 0.2), 0.4));
        var thinLine = PaintedArea(Region.Band(0.33, 0.12));

        Assert.Equal(MathF.PI * 0.16f, disc, 0.04f);
        // The band is 0.12 wide and crosses the 16-sided outline 0.33 from its middle, where it is
        // about 1.87 long: 0.12 * 1.87 = 0.224.
        Assert.Equal(0.224f, thinLine, 0.02f);

        // Counts a triangle only if all three corners have the ink colour, so one that is partly
        // painted adds nothing.
        static float PaintedArea(Region region) =>
            TrianglesOf(Shapes.Patch(Outlines.Circle(1, 16)).Paint(Coat.Ink, region))
                .Where(corners => corners.All(corner => corner.Color == Coat.Ink.Color))
                .Sum(corners => AreaOf(corners).Length());
    }

    private static Vertex[][] TrianglesOf(Shape shape)
    {
        var mesh = shape.ToMesh();
        return [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    private static Vector3 AreaOf(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2;
}
