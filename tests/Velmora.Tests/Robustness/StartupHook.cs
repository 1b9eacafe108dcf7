using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Crashes the real game from outside, for .ci/window-check. The runtime calls this class, by its name, in any
/// process started with this assembly in <c>DOTNET_STARTUP_HOOKS</c>; <c>VELMORA_CRASH</c> says on which thread.
/// </summary>
[SuppressMessage("Design", "CA1050", Justification = "The runtime looks for it outside any namespace.")]
internal static class StartupHook
{
    public static void Initialize() => AppDomain.CurrentDomain.AssemblyLoad += Infiltrate;

    /// <summary>Only the main thread can name the game, and loading an assembly is the one occasion for a stranger to run on it.</summary>
    private static void Infiltrate(object? sender, AssemblyLoadEventArgs loaded)
    {
        try
        {
            App.Current.Post(() => new SceneObject("Saboteur") { OutlivesScenes = true }.With(new Saboteur()).Spawn());
            AppDomain.CurrentDomain.AssemblyLoad -= Infiltrate;
        }
        catch (InvalidOperationException)
        {
            // Too early, or on another thread.
        }
    }

    private sealed class Saboteur : View
    {
        private const int UnsavedCoins = 4242;

        private bool isArmed;

        /// <summary>Asked for outside every safety net, unlike the drawing itself.</summary>
        protected override Area LocalBounds => isArmed ? throw Sabotage() : default;

        protected override void Start() => Run(Strike());

        protected override void Draw(Painter painter) { }

        private static InvalidOperationException Sabotage() => new("Sabotage");

        private IEnumerator<Wait> Strike()
        {
            yield return Wait.Until(() => Scene.Name == VelmoraConstants.SCENE_CAR_SELECTION);
            yield return Wait.Seconds(1);
            InventoryManager.Instance.GetIntentoryItem(InventoryItemType.Coin).Value = UnsavedCoins;
            if (Environment.GetEnvironmentVariable("VELMORA_CRASH") == "worker")
                new Thread(() => throw Sabotage()).Start();
            else
                isArmed = true;
        }
    }
}
