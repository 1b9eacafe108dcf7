/*
 * Steers the car over generated courses by drawing roads a fixed lead ahead of it. DriveOpenMap
 * looks for a block whose coin trail lies under the pen's tip, gets a road from RoadOver and draws
 * it; DriveThroughGates builds one road from the gates' heights as they change. Both read the
 * height at an x from HeightOn and stop at the distance or when the car is out of play.
 */
using Kelvane2D;

namespace Velmora.Tests;

/// <summary>Plays the generated courses as a steady player would: with the pointer held a little ahead of the car.</summary>
internal static class CoursePilot
{
    private const float Lead = 12;
    private const float CoinsAboveRoad = 1.8f;

    /// <summary>Draws under the coins of every obstacle, and leaves the hills to the car.</summary>
    public static void DriveOpenMap(this GameDriver game, float distance)
    {
        bool IsOver() => game.CarPosition.X >= distance || !game.Car.IsInPlay;

        game.WaitForGo();
        while (!IsOver())
        {
            float tip = game.CarPosition.X + Lead;
            // Takes the first road that spans the tip, start included and end excluded.
            if (game.All<Block>().Select(RoadOver).FirstOrDefault(road => road is not null && tip >= road[0].X && tip < road[^1].X) is { } road)
                game.DrawAhead(x => HeightOn(road, x), () => game.CarPosition.X + Lead > road[^1].X || !game.Car.IsInPlay, Lead);
            else
                game.Step(2);
        }
    }

    /// <summary>Draws one long road, just over the highest that each gate's lower half comes. The tank is kept full.</summary>
    public static void DriveThroughGates(this GameDriver game, float distance)
    {
        game.WaitForGo();
        // Two points of equal height make the road level from x -1 to 14.
        var sills = new SortedDictionary<float, float> { [-1] = game.CarPosition.Y - 1.9f, [Lead + 2] = game.CarPosition.Y - 1.9f };
        game.DrawAhead(Road, () => game.CarPosition.X >= distance || !game.Car.IsInPlay, Lead);

        float Road(float x)
        {
            // Runs whenever a height is asked for, which is what keeps the tank full.
            InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Fuel, 1);
            foreach (ObstacleController gate in game.All<ObstacleController>())
            {
                float before = gate.Object.Position.X - 4;
                // A gate at x 50 sets the points 46 and 54. Max keeps the highest value seen so
                // far, so a gate that sinks again does not lower the road, and the starting height
                // is the least it can be.
                sills[before] = sills[before + 8] = Math.Max(gate.bottom.Position.Y + 0.4f, sills.GetValueOrDefault(before, sills[-1]));
            }

            return HeightOn([.. sills.Select(sill => new Vector2(sill.Key, sill.Value))], x);
        }
    }

    private static Vector2[]? RoadOver(Block block)
    {
        if (block.Object.Children.FirstOrDefault(child => child.Name == "Coins") is not { } trail)
            return null;

        Vector2[] road = [.. trail.Children.Select(coin => coin.Position - new Vector2(0, CoinsAboveRoad))];
        (Vector2 start, Vector2 end) = (Ground(road[0].X - 6), Ground(road[^1].X + 5));
        // Leads in from 6 units before the first coin, slightly below the surface, and out to the
        // ground 5 units after the last.
        return [start - new Vector2(0, 0.3f), .. road, end];

        // The clamp gives points beyond the block the height of its nearest edge.
        Vector2 Ground(float x) => block.Object.ToWorld(block.SurfaceAt(Math.Clamp((x - block.Object.Position.X) / block.width, 0, 1)).Position);
    }

    private static float HeightOn(Vector2[] line, float x)
    {
        // The line must be sorted by X. Between (0, 2) and (10, 4), x 5 gives 3; before the first
        // point or past the last (index -1), the end's height holds.
        int next = Array.FindIndex(line, point => point.X > x);
        return next <= 0
            ? line[next == 0 ? 0 : ^1].Y
            : float.Lerp(line[next - 1].Y, line[next].Y, (x - line[next - 1].X) / (line[next].X - line[next - 1].X));
    }
}
