/*
 * Runs two independent routines: one shows the player id once PlayFab is active, the other moves
 * the bar and then opens the car selection scene. The bar follows elapsed time, but only
 * initializer.isReady lets the scene change.
 */
namespace Velmora.Game;

/// <summary>The loading screen: fills its bar while the game starts up, then opens the garage.</summary>
public sealed class LoadingUI : Component
{
    public InitializeGame initializer = null!;
    public float loadingDuration;
    public Label appVersion = null!;
    public Label playerId = null!;
    public LocalizedUI progressText = null!;
    public Graphic progessImage = null!;

    /// <summary>The percentage shown.</summary>
    public int progressVal { get; private set; }

    public bool isFinished => progressVal == 100;

    protected override void Start()
    {
        appVersion.Text = "Version: " + App.Version;
        Run(ShowPlayerId());
        Run(Load());
    }

    private IEnumerator<Wait> ShowPlayerId()
    {
        yield return PlayFabManager.WaitForActivation();
        playerId.Text = "PlayerId : " + PlayFabManager.Instance.PlayFabId;
    }

    private IEnumerator<Wait> Load()
    {
        double startTime = GameTime.Real;
        while (!isFinished)
        {
            yield return Wait.NextFrame;
            // With a loadingDuration of 8, the bar stands at 25 after 2 seconds; readiness makes
            // it jump to 100.
            progressVal = initializer.isReady ? 100 : (int)Math.Clamp((GameTime.Real - startTime) / loadingDuration * 100, 0, 100);
            progressText.RefreshText(null, "Percentage", $"{progressVal}");
            progessImage.Fill = progressVal / 100f;
        }

        // Time alone can fill the bar, so a full bar does not prove that the start-up is done.
        yield return Wait.Until(() => initializer.isReady);
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LOADING_COMPLETED);
        GameManager.LoadScene(VelmoraConstants.SCENE_CAR_SELECTION);
    }
}
