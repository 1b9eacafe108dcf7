/*
 * Checks that cutting the destructible terrain changes its collider and its hole mask together, in
 * the picture demo and in the generator demo. InDemo opens a scene and returns once a terrain
 * exists, and the caller disposes the game. The tests cut either through pointer strokes or by
 * calling MakeHole directly, then read the collider's paths, where an empty list means that no
 * ground is left.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class DestructibleTerrainTests
{
    [Fact]
    public void A_ball_rests_on_the_terrain_and_falls_through_a_tunnel_cut_under_it()
    {
        using GameDriver game = InDemo(DemoScenes.Picture);
        var top = new Vector2(-3, 4);
        // Input arrives in screen coordinates, so the world point above the terrain is converted
        // before the tap that drops the ball.
        Vector2 screen = game.Find<Camera>().WorldToScreen(top);
        game.App.Devices.Move(0, screen);
        game.App.Devices.Press(1, screen);
        game.App.Devices.Release(1, screen);
        SceneObject ball = game.WaitFor<BallLife>().Object;
        game.Wait(8);
        Assert.InRange(ball.Position.Y, 1, 2.5f);

        // The stroke starts where the ball rests and is spread over 40 frames, so the cut has to
        // join up between pointer positions into one open tunnel.
        game.Draw(ball.Position, ball.Position with { Y = -3.8f }, frames: 40);
        game.Wait(3);

        Assert.True(ball.IsGone);
        Assert.Equal(2, game.Find<DestructibleTerrain>().Require<PolygonCollider>().Paths.Count);
    }

    [Theory]
    [InlineData(DemoScenes.Picture)]
    [InlineData(DemoScenes.Generator)]
    public void Holes_agree_in_picture_and_physics_through_a_thousand_cuts_until_nothing_is_left(string scene)
    {
        using GameDriver game = InDemo(scene);
        DestructibleTerrain terrain = game.Find<DestructibleTerrain>();
        PolygonCollider shape = terrain.Require<PolygonCollider>();
        Mask mask = terrain.Require<TerrainRenderer>().holeTexture!;
        // Read before the first cut, because cutting can shrink the collider while the mask keeps
        // covering the full area.
        Area bounds = shape.Bounds;

        terrain.MakeHole(Vector2.Zero, 0.5f);
        // The hole adds a second path inside the outline. With a radius of 0.5 the centre is open,
        // and the point at 0.7 is still solid.
        Assert.Equal((2, false, true), (shape.Paths.Count, shape.Contains(Vector2.Zero), shape.Contains(new Vector2(0.7f, 0))));
        // The world origin lies at the middle of the mask. A point at x = 0.7 is found by adding
        // its share of the width: on bounds 14 wide that is 0.5 + 0.05, or 55 % across.
        Assert.Equal((Mask.Hole, Mask.Solid), (mask[mask.Width / 2, mask.Height / 2], mask[(int)(mask.Width * (0.5f + 0.7f / bounds.Size.X)), mask.Height / 2]));

        for (int cut = 0; cut < 1000; cut++)
        {
            terrain.MakeHole(bounds.Min + bounds.Size * new Vector2(Dice.Value, Dice.Value), Dice.Range(0.1f, 0.6f));
            // Stepping after every twentieth cut lets many cuts pile up within one frame, which
            // the collider has to take in together.
            if (cut % 20 == 0)
                game.Step();
        }

        // A radius of 15 removes whatever the random cuts left. The cut after it lands on empty
        // terrain and must be harmless.
        terrain.MakeHole(Vector2.Zero, 15);
        terrain.MakeHole(Vector2.Zero, 1);
        game.Step();
        Assert.Empty(shape.Paths);
    }

    [Theory]
    [InlineData("Shapes")]
    [InlineData("Points")]
    public void A_terrain_generated_from_nothing_is_simply_empty(string slider)
    {
        using GameDriver game = InDemo(DemoScenes.Generator);
        game.All<Slider>().Single(candidate => candidate.Object.Name == slider).Value = 0;

        game.Tap("Generate");
        // Both ways of cutting, the direct call and the pointer stroke, must cope with a terrain
        // that has no paths at all.
        game.Find<DestructibleTerrain>().MakeHole(Vector2.Zero, 1);
        game.Draw(Vector2.Zero, Vector2.One);

        Assert.Empty(game.Find<PolygonCollider>().Paths);
    }

    private static GameDriver InDemo(string scene)
    {
        var game = new GameDriver(new DriverOptions { Scene = scene });
        game.WaitFor<DestructibleTerrain>();
        return game;
    }
}
