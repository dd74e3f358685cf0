/*
 * Checks that the scenery leaves no gap around the camera, that tiles are drawn in a fair order,
 * and that water and caustics keep to their waves and their place. TilesOf gathers the live tiles
 * of a layer from the pools, sorted from left to right, and AssertRow checks that they form a row
 * wide enough for the view.
 */
namespace Korvane.Tests.Gameplay;

public sealed class TerrainTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void A_tile_comes_back_only_after_all_the_others(int count)
    {
        int[] choices = Isolated.Run(() =>
        {
            var layer = new TerrainLayer
            {
                Templates = [.. Enumerable.Range(0, count).Select(i => new Entity($"{i}"))],
            };
            // Draws four full rounds, so that the order can be compared from one round to the
            // next.
            return Enumerable.Range(0, 4 * count).Select(_ => int.Parse(layer.GetRandomBackground().Name)).ToArray();
        });

        Assert.Equal(Enumerable.Range(0, count), choices[..count].Order());
        // Each draw equals the one a round earlier, so the order of the first round repeats: with
        // two tiles, 1, 0, 1, 0 and so on.
        Assert.Equal(choices[..^count], choices[count..]);
    }

    [Fact]
    public void Floor_and_water_reach_past_the_view_through_a_head_start_and_after_the_run() => Isolated.Run(() =>
    {
        using GameDriver game = Runs.Launch(boosters: BoosterType.BoosterHeadStart);
        TerrainManager terrain = World.Find<TerrainManager>()!;

        // The cover is tested as the run goes on, because a gap could open and close again before
        // the end.
        game.Play(bot: null, until: () =>
        {
            AssertCovered();
            return PlayerScoreComponent.Instance.Distance > 240;
        });
        GameMaster.Instance.GameOver();
        game.Step(2);

        AssertCovered();
        // After the run the row begins with a set pair of tiles, not with whatever was drawn last.
        Assert.Equal(
            [terrain._midground.Templates[0].Name, terrain._midground.Templates[6].Name],
            TilesOf(terrain._midground.Templates).Take(2).Select(tile => tile.Name));

        void AssertCovered()
        {
            foreach (TerrainLayer layer in new[] { terrain._background, terrain._midground, terrain._foreground })
            {
                AssertRow(TilesOf(layer.Templates), layer.Width, farthestZ: layer.Z + 4);
            }

            // The sheet is tiled like a layer, with _waterDepth as the width of one tile.
            AssertRow(TilesOf([terrain._waterSheet]), terrain._waterDepth, terrain._backgroundPlaneDepth);
        }
    });

    [Fact]
    public void The_caustics_stay_on_the_sand_while_their_projector_follows_the_dolphin() => Isolated.Run(() =>
    {
        using GameDriver game = Runs.Launch();
        // Stops the pattern's own drift, so that only the projector's movement could shift it.
        ProjectorMaterial.Instance._velocity = Vector2.Zero;
        game.Step(5);
        float before = PatternAtOrigin();

        game.PlayTo(15, bot: null);

        // The texture repeats at whole numbers, so only the distance to the nearest one counts: a
        // shift of 2.999 is off by 0.001.
        Assert.Equal(0, MathF.IEEERemainder(PatternAtOrigin() - before, 1), 0.002f);

        static float PatternAtOrigin()
        {
            var shaders = new ShaderParameters();
            Assert.True(Projector.Publish(shaders));
            return shaders.GetTextureOffset("uProjector").X;
        }
    });

    [Fact]
    public void Both_sides_of_the_water_share_the_waves_and_the_near_one_is_drawn_last() => Isolated.Run(() =>
    {
        using var game = GameDriver.Launch();
        Material top = WaterManager.Instance._oceanMaterial!;
        Material underside = WaterManager.Instance._oceanRantMaterial!;

        // Without this, waves that were never set would pass the comparison below as equal zeros.
        Assert.NotEqual(Vector4.Zero, WaterManager.wavesStrength);
        Assert.All([top, underside], side => Assert.Equal(
            (WaterManager.wavesSpeed, WaterManager.wavesStrength, WaterManager.wavesLength, Time.Now / 20),
            (side.GetVector("_wavesSpeed"), side.GetVector("_wavesStrength"), side.GetVector("_wavesLength"),
                side.GetFloat("_UTime"))));
        Assert.Equal((2999, 3001), (top.RenderQueue, underside.RenderQueue));

        CameraPositionAdjuster.CameraMovedOverWater.Invoke();
        // The higher queue is drawn later. Once the camera is over the water the top is the near
        // side, so the two swap.
        Assert.Equal((3001, 2999), (top.RenderQueue, underside.RenderQueue));
    });

    /// <summary>
    /// A pooled tile is matched to its template by name. Inactive tiles are waiting for reuse and
    /// do not count.
    /// </summary>
    private static Entity[] TilesOf(Entity[] templates) =>
    [
        .. World.FindAll<ObjectPool>()
            .SelectMany(pool => pool.Transform.Children.Select(child => child.Entity))
            .Where(tile => tile.ActiveSelf && templates.Any(template => template.Name == tile.Name))
            .OrderBy(tile => tile.Transform.Position.X),
    ];

    private static void AssertRow(Entity[] tiles, float width, float farthestZ)
    {
        Vector3 eye = Camera.Main.Transform.Position;
        // Half of the visible width at the farthest depth, where the view is widest.
        float reach = Camera.Main.ViewSizeAt(farthestZ - eye.Z).X / 2;
        float middle = tiles[1].Transform.Position.X;
        // Exactly three tiles, one width apart, with no gap and no overlap.
        Assert.Equal([-1, 0, 1], tiles.Select(tile => MathF.Round((tile.Transform.Position.X - middle) / width, 3)));
        // The row reaches 1.5 widths to each side of its middle. With a width of 40, an eye 10 off
        // the middle and a reach of 45 need 55 of the 60.
        Assert.InRange(MathF.Abs(eye.X - middle) + reach, 0, 1.5f * width);
    }
}
