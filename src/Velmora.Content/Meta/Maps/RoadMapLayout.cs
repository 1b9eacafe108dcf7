namespace Velmora.Content;

/// <summary>The worlds' pictures in the order the road runs through them, and the level buttons along it. Points are [x, y] in the units of the SVG files, so y runs downwards.</summary>
internal sealed record RoadMapLayout(List<RoadMapLayout.World> Worlds, List<RoadMapLayout.Stop> Stops)
{
    public const string File = "Json/RoadMap";

    public static RoadMapLayout Load() => Assets.ReadJson(File, RoadMapJson.Default.RoadMapLayout);

    /// <summary>A picture in Sprites/RoadMap; on a pale road the steps are grey, since white ones would not show.</summary>
    internal sealed record World(MapType Map, bool PaleRoad = false);

    /// <summary>A level's button, which lies on the road.</summary>
    internal sealed record Stop(int Level, float[] Button);
}
