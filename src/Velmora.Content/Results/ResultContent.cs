/*
 * Fills the catalog with the result pop-ups, the firework, the dialogs, the booster shop and the
 * tutorials of a run. Each entry passes a builder method, not a finished object, under a key from
 * the statically imported constants.
 */
using static Velmora.Game.VelmoraPrefabConstants;

namespace Velmora.Content;

/// <summary>Everything that interrupts or ends a run, other than the pause.</summary>
internal static class ResultContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(POPUP_LEVEL_COMPLETE, ResultScreens.LevelComplete);
        catalog.AddTemplate(POPUP_LEVEL_FAILED, ResultScreens.LevelFailed);
        // The key is joined from the particle prefix and a name, so a lookup has to join the same
        // two.
        catalog.AddTemplate(PREFAB_PARTICLE_BASE + "Firework_02", Firework.Build);
        catalog.AddTemplate(POPUP_WATCH_AND_CONTINUE, RunDialogs.ContinueOffer);
        catalog.AddTemplate(POPUP_CATEGORY_COMPLETE, RunDialogs.MapUnlocked);
        catalog.AddTemplate(POPUP_ENDLESS_MODE_UNLOCKED, RunDialogs.EndlessModeUnlocked);
        catalog.AddTemplate(POPUP_BOOSTER, BoosterShop.PopUp);

        catalog.AddTemplate(PREFAB_TUTORIAL_STARTER, Tutorials.Starter);
        catalog.AddTemplate(PREFAB_TUTORIAL_BOOSTER, Tutorials.Booster);
        catalog.AddTemplate(PREFAB_TUTORIAL_LEADERBOARD, Tutorials.Leaderboard);
        catalog.AddTemplate(PREFAB_TUTORIAL_DRAW_BLOCKER, Tutorials.DrawBlocker);
        catalog.AddTemplate(PREFAB_TUTORIAL_CLEAR_LINES, Tutorials.ClearLines);
    }
}
