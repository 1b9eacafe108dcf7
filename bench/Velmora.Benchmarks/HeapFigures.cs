/*
 * Reads the live heap of one drive twice for each kind of run: after a few scene changes and
 * restarts, and again after many more. Both readings come from the same drive, so a ratio near 1
 * means that the rounds in between left next to nothing behind.
 */
namespace Velmora.Benchmarks;

/// <summary>Whether restarts and scene changes leave anything behind.</summary>
internal static class HeapFigures
{
    private const int FirstFew = 10;
    private const int Restarts = 200;
    private const int SceneChanges = 50;
    private const int FramesOfEachRun = 3 * GameTime.FrameRate;

    public static IEnumerable<Figure> Measure()
    {
        foreach (string run in Drive.Names)
        {
            using var drive = new Drive(run);
            long early = LiveHeapAfter(drive, FirstFew, FirstFew);
            // Plays only the remainder, 190 restarts and 40 scene changes, which brings the drive
            // to 200 and 50 in all.
            long late = LiveHeapAfter(drive, Restarts - FirstFew, SceneChanges - FirstFew);
            yield return new Figure("heap_growth_ratio", $"{run} ({late / 1024} KB)", (double)late / early);
        }
    }

    private static long LiveHeapAfter(Drive drive, int restarts, int sceneChanges)
    {
        // In pairs, out to one of the menus and back.
        for (int visit = 0; visit < sceneChanges / 2; visit++)
        {
            foreach (string scene in (string[])[visit % 2 == 0 ? VelmoraConstants.SCENE_CAR_SELECTION : VelmoraConstants.SCENE_MAP_SELECTION, VelmoraConstants.SCENE_GAME])
            {
                Physics.Gravity = Physics.Gravity with { Y = -GameManager.Instance.GetMapInfo(GameManager.Instance.mapType).gravity };
                GameManager.LoadScene(scene);
                drive.Game.Wait(1);
            }
        }

        // Each pair above ends in the game scene, which a restart needs to find its StartRally.
        for (int restart = 0; restart < restarts; restart++)
        {
            drive.Restart();
            drive.For(FramesOfEachRun, app => app.Step());
        }

        // Finalizers run between two collections, so what they let go of is not counted as live.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
