using SkiaSharp;

namespace Velmora.Tests;

public sealed class MeshTests
{
    /// <summary>A long mesh is drawn only where it is in the picture; what shows must be every triangle there, once.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-37, 20)]
    [InlineData(61, -75)]
    public void A_long_mesh_that_the_picture_cuts_shows_just_what_its_triangles_one_by_one_would(float x, float turn)
    {
        // A wavy band far wider than the picture, of a see-through colour, so that a triangle drawn twice would show darker.
        const int Columns = 400;
        Vector2[] vertices = [.. Enumerable.Range(0, Columns + 1).SelectMany(i => (Vector2[])[new(i - Columns / 2, MathF.Sin(i * 0.3f) * 3 - 2), new(i - Columns / 2, MathF.Sin(i * 0.3f) * 3 + 2)])];
        int[] triangles = [.. Enumerable.Range(0, Columns).SelectMany(i => (int[])[2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 1, 2 * i + 3, 2 * i + 2])];
        var material = new Material { Colour = new Rgba(0.2f, 0.5f, 0.9f, 0.6f) };

        byte[] whole = Picture(parent => parent.Holding(new SceneObject("band").With(new MeshView { Mesh = new Mesh(vertices, vertices, triangles), Material = material })));
        byte[] single = Picture(parent => parent.Holding([.. triangles.Chunk(3).Select(triangle =>
            new SceneObject("triangle").With(new MeshView { Mesh = new Mesh(vertices, vertices, triangle), Material = material }))]));

        Assert.Equal(single, whole);

        byte[] Picture(Func<SceneObject, SceneObject> fill)
        {
            using var game = GameDriver.Empty();
            new SceneObject("camera").With(new Camera()).Spawn();
            fill(new SceneObject("mesh") { LocalPosition = new(x, 1), LocalRotation = turn }).Spawn();
            game.Step();
            using var surface = SKSurface.Create(new SKImageInfo(640, 360));
            game.App.Draw(surface.Canvas);
            using SKImage image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan().ToArray();
        }
    }
}
