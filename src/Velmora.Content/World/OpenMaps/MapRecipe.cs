namespace Velmora.Content;

/// <summary>What sets one open map's course apart from the others.</summary>
/// <param name="Map">The map.</param>
/// <param name="Seed">Fixed, so that everyone on a leaderboard has driven the same road.</param>
/// <param name="Hills">The amplitudes of the long, middle and short octave at the start.</param>
/// <param name="Roughening">What each later stage adds to them.</param>
/// <param name="GapScale">Widens the pits where a car flies farther.</param>
internal sealed record MapRecipe(MapType Map, int Seed, float[] Hills, float[] Roughening, float GapScale)
{
    public static MapRecipe Of(MapType map) => map switch
    {
        MapType.Mars => new(map, Seed: 412, Hills: [4.5f, 0.8f, 0.04f], Roughening: [1, 0.2f, 0.01f], GapScale: 1.15f),
        MapType.StoneAge => new(map, Seed: 77, Hills: [3.6f, 1.7f, 0.3f], Roughening: [0.7f, 0.3f, 0.03f], GapScale: 1),
        _ => new(map, Seed: 1903, Hills: [4, 1.3f, 0.12f], Roughening: [0.9f, 0.3f, 0.03f], GapScale: 1),
    };
}
