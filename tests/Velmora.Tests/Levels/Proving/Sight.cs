using Velmora.Content;

namespace Velmora.Tests;

/// <summary>What the player must see while drawing the way ahead: the far bank of every gap, and every star clear of the display.</summary>
public static class Sight
{
    /// <summary>World units of a far bank that must show above the bottom edge: its top and a little of its side.</summary>
    private const float BankShown = 1;

    /// <summary>Canvas units around a star that the display must keep clear of, about half a star.</summary>
    private const float StarClearance = 20;

    /// <summary>World units ahead of the car that a player draws towards: as far as the camera used to show.</summary>
    private const float SightAhead = 32;

    /// <summary>The share of that in which a star has to be clear; further on, it may still come in under the corner buttons.</summary>
    private const float DrawnTowards = 0.85f;

    /// <summary>The parts of the run's display that sit over the world.</summary>
    private static readonly string[] Display = ["Coins", "Fuel", "Distance", "Sound", "Settings", "Pause", "LevelNumber", "Stars", "ToFinish", "ToBest", "ToReward", "Tools"];

    /// <summary>Notes down what the player cannot see in this frame.</summary>
    public static void Check(GameDriver game, LevelPlan plan, ISet<string> blind)
    {
        Area view = game.Find<Camera>().Bounds;
        Vector2 car = game.CarPosition;
        foreach ((Vector2 left, Vector2 right) in plan.Ground.Gaps)
        {
            bool isAhead = car.X > left.X - SightAhead && car.X < right.X && right.X < Math.Min(view.Max.X, car.X + SightAhead);
            if (isAhead && right.Y < view.Min.Y + BankShown)
                blind.Add(FormattableString.Invariant($"the far bank at {right.X:0} was below the picture by {view.Min.Y + BankShown - right.Y:0}"));
        }

        List<Area> shields = [.. game.All<Graphic>().Where(part => part.IsRunning && IsDisplay(part.Object)).Select(part => Area.Around(part.Object.Position, part.Object.Box.ActualSize * part.Object.Scale))];
        Camera camera = game.Find<Camera>();
        foreach (LevelStarController star in game.All<LevelStarController>())
        {
            Vector2 at = star.Object.Position;
            if (!star.Require<Collider>().Enabled || at.X < car.X || at.X > car.X + SightAhead * DrawnTowards || !view.Contains(at))
                continue;

            Vector2 canvas = Velmora.Engine.Display.ScreenToCanvas(camera.WorldToScreen(at));
            if (shields.Exists(shield => Area.Around(shield.Centre, shield.Size + new Vector2(2 * StarClearance)).Contains(canvas)))
                blind.Add(FormattableString.Invariant($"the star at {at.X:0} was under the display"));
        }
    }

    private static bool IsDisplay(SceneObject part)
    {
        for (SceneObject? branch = part; branch is not null; branch = branch.Parent)
        {
            if (Array.IndexOf(Display, branch.Name) >= 0)
                return true;
        }

        return false;
    }
}
