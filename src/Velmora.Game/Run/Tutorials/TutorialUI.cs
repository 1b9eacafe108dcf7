namespace Velmora.Game;

/// <summary>An overlay that is shown once in a player's life, and that the first touch after a moment closes.</summary>
public sealed class TutorialUI : Component
{
    public TutorialType tutorialType;

    /// <summary>Seconds before a touch counts, so that a stroke under way does not wipe the lesson away unread.</summary>
    public float delay;

    /// <summary>Whether the touch that closes the lesson is spent on it. Off for a lesson in drawing, whose closing stroke is the road it asked for.</summary>
    public bool takesClosingTouch;

    private readonly Lookup<CarController> carController = new();
    private bool isTouchEnabled;

    public IEnumerator<Wait> EnableTouch()
    {
        yield return Wait.Seconds(delay);
        isTouchEnabled = true;

        // A lesson that takes its closing touch keeps the pen until it has gone, whoever hears of that touch first.
        if (!takesClosingTouch)
            Holds.Release(this);
    }

    public void CloseTutorial()
    {
        // The leaderboard's tutorial comes after the run, and must not set the wreck going again.
        if (carController.Value is { isTutorialEnabled: true } car)
            car.CloseTutorial();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_TUTORIAL_FINISHED + tutorialType);
        Object.DestroyNow();
    }

    protected override void Start()
    {
        Holds.Take(this, Hold.Drawing);
        DataManager.Common.CompleteTutorial(tutorialType);
        Run(EnableTouch());
    }

    protected override void Update()
    {
        // While the game is paused, a touch is meant for the pop-up that paused it.
        if (!isTouchEnabled || !(Input.IsDown(0) || Input.IsDown(1)) || GameTime.Scale <= 0)
            return;

        if (takesClosingTouch)
            Input.TakePress();
        CloseTutorial();
    }

    protected override void Deactivated() => Holds.Release(this);
}
