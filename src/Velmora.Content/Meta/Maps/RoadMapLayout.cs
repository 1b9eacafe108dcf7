namespace Velmora.Content;

/// <summary>Where the levels lie on the road map's art. Points are [x, y] in the units of its SVG files, so y runs downwards.</summary>
internal sealed record RoadMapLayout(List<RoadMapLayout.Stop> Stops)
{
    public static RoadMapLayout Load() => Assets.ReadJson("Json/RoadMap", RoadMapJson.Default.RoadMapLayout);

    /// <summary>A level's button, and the steps along the road that leads to it.</summary>
    internal sealed record Stop(int Level, float[] Button, List<float[]> Steps);
}
