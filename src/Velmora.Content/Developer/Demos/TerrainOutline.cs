namespace Velmora.Content;

/// <summary>Inks the edges of the scene's destructible terrain, those of its holes too.</summary>
internal sealed class TerrainOutline : Component
{
    private const float WidthPixels = 4;

    private static readonly Material Ink = new() { Strokes = [new Stroke(Palette.Ink, 1)] };

    private readonly Lookup<DestructibleTerrain> terrain = new();
    private readonly List<LineView> lines = [];
    private IReadOnlyList<Vector2[]>? inked;

    protected override void LateUpdate()
    {
        if (terrain.Value?.Require<PolygonCollider>() is not { } shape || shape.Paths == inked)
            return;

        inked = shape.Paths;
        Object.Position = shape.Object.ToWorld(shape.Offset);
        while (lines.Count < inked.Count)
            lines.Add(Object.Add(new LineView { Material = Ink }));

        for (int i = 0; i < lines.Count; i++)
        {
            lines[i].Width = WidthPixels * Display.PixelsPerCanvasUnit / Camera.Main!.PixelsPerUnit;
            lines[i].Points = i < inked.Count ? [.. inked[i], inked[i][0]] : [];
        }
    }
}
