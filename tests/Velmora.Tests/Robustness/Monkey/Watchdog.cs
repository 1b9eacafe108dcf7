namespace Velmora.Tests;

/// <summary>Looks at the game after every frame for states that are fine for a moment and a fault when they last.</summary>
public sealed class Watchdog(Sightings seen)
{
    private const int FramesBetweenChecks = 15;

    private static readonly Rule[] Rules =
    [
        new("Nothing can be pressed", 20, () => !Scene.FindAll<Button>().Exists(GameDriver.CanPress)),
        new("Time is left held", 15, () => GameTime.Scale != 1 && PopUpBase.Topmost is null),
        new("Time runs on behind the pause", 0, () => GameTime.Scale != 0 && Scene.Find<PausePopUp>() is not null),
        new("Drawing is left held", 2, () => IsDriving && (Holds.IsDrawingHeld || !Scene.Find<LineDrawController>()!.isEnabled)),
        new("The car is left frozen", 2, () => IsDriving && Car!.carRigidbody.Kind != BodyKind.Dynamic),
        new("The run neither goes on nor ends", 15, () => Car is { IsInPlay: false } && IsUndisturbed),
        new("The car drives on behind a result", 1, () => Car is { IsInPlay: true } && Scene.Find<RunResultPopUp>() is not null),
        new("A run has two results", 0, () => Scene.FindAll<RunResultPopUp>().Count > 1),
        new("The car is nowhere", 0, () => Car is { } car && !float.IsFinite(car.Object.Position.LengthSquared())),
        new("A text is not translated or not filled in", 1, () => Scene.FindAll<Label>().Exists(IsRaw)),
    ];

    private readonly float[] secondsBroken = new float[Rules.Length];
    private string? scene;
    private PopUpBase? popUp;
    private int frame;

    private static CarController? Car => Scene.Name == VelmoraConstants.SCENE_GAME ? Scene.Find<CarController>() : null;

    private static bool IsUndisturbed => GameTime.Scale > 0 && PopUpBase.Topmost is null && Scene.Find<TutorialUI>() is null;

    private static bool IsDriving => Car is { IsInPlay: true } && IsUndisturbed;

    /// <summary>Starts every count anew, for a game that has just been launched.</summary>
    public void Reset() => Array.Clear(secondsBroken);

    /// <exception cref="FaultException">A rule has been broken for too long.</exception>
    public void Look()
    {
        NoteVisits();
        if (frame++ % FramesBetweenChecks != 0)
            return;

        foreach ((int index, Rule rule) in Rules.Index())
        {
            secondsBroken[index] = rule.IsBroken() ? secondsBroken[index] + FramesBetweenChecks * GameTime.FrameSeconds : 0;
            if (secondsBroken[index] > rule.Seconds)
                throw new FaultException(rule.Fault);
        }
    }

    private static bool IsRaw(Label label) =>
        label.IsRunning && (label.Text.StartsWith("ui.", StringComparison.Ordinal) || label.Text.Contains("[[", StringComparison.Ordinal));

    private void NoteVisits()
    {
        if (popUp != PopUpBase.Topmost && (popUp = PopUpBase.Topmost) is not null)
            seen.Visit(popUp.GetType().Name);
        if (scene == Scene.Name)
            return;

        seen.Visit(scene = Scene.Name);
        if (scene == VelmoraConstants.SCENE_GAME)
            seen.Visit(GameManager.Instance.selectedLevel is { } level ? $"Level{level.levelId:00}" : $"Map{GameManager.Instance.mapType}");
    }

    /// <param name="Fault">What a player would say.</param>
    /// <param name="Seconds">How long the state may last.</param>
    /// <param name="IsBroken">Whether the game is in that state.</param>
    private sealed record Rule(string Fault, float Seconds, Func<bool> IsBroken);
}
