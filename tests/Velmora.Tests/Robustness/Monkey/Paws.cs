/*
 * Turns rolls of the dice into pointer, wheel and key input for the monkey. The public methods are
 * its moves, and those that need a certain scene return at once when it is not showing. Button
 * presses go through Press, which tells the story and keeps the counts that PressButton uses to
 * choose. TwoFingers may leave a finger down, so Drive and GoHome begin by lifting both.
 */
using Velmora.Content;

namespace Velmora.Tests;


/// <summary>What the monkey does with pointer and keyboard.</summary>
public sealed class Paws(GameDriver game, Random dice, Action<string> tell)
{
    private const int PressesToGetHome = 120;

    /// <summary>
    /// The order is a ranking: GoHome takes the first name that has a button on screen, so Home
    /// beats Close.
    /// </summary>
    private static readonly string[] WaysOut = ["Home", "Menu", "Close", "Cancel", "Decline", "Back", "Pause"];
    private static readonly string[] WaysOn = ["Next", "Continue", "Restart", "Resume", "Claim", "Levels", "Endless", "Play", "Ok", "Close", "Cancel"];
    private static readonly string[] Words = ["Ann Racer", "Bob", "x", " ", "'; DROP TABLE players;--", "Ünal Ж 😀", new('W', 80)];

    /// <summary>
    /// Counted by object name, so buttons of the same name on different screens share one count.
    /// </summary>
    private readonly Dictionary<string, int> timesPressed = [];

    /// <summary>
    /// Rolls the dice at every read, so two reads give two different points.
    /// </summary>
    private Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    private List<Button> Buttons => game.All<Button>().FindAll(GameDriver.CanPress);

    /// <summary>Favours the buttons it has pressed least, so that those on every screen do not use up the hour.</summary>
    public void PressButton()
    {
        // The lowest score wins. A button pressed nine times draws from 0 to 10 and a new one from
        // 0 to 1, so between these two the old one wins about one time in twenty. Quit is left out
        // nine times in ten.
        Press([.. Buttons.Where(button => button.Object.Name != "Quit" || dice.Next(10) == 0)
            .OrderBy(button => dice.NextSingle() * (timesPressed.GetValueOrDefault(button.Object.Name) + 1)).Take(1)]);
        game.Step(dice.Next(40));
    }

    /// <summary>Heads for the next run.</summary>
    public void PressOnward()
    {
        Press(Buttons.FindAll(button => WaysOn.Contains(button.Object.Name) || button.FindInParents<LevelButtonUI>() is not null));
        game.Step(dice.Next(40));
    }

    /// <summary>Scrolls to a level anywhere on the road map, since the map opens on the newest one.</summary>
    public void PickAnyLevel()
    {
        if (PopUpBase.Topmost is not null || game.All<LevelButtonUI>() is not [_, ..] levels)
            return;

        LevelButtonUI level = Pick([.. levels]);
        // The limit of 200 turns keeps a level that cannot be brought to the middle from holding
        // the monkey for ever.
        for (int turns = 0; turns < 200 && !level.IsGone && level.IsRunning && !IsMidScreen(level.Object); turns++)
        {
            game.App.Devices.Move(0, Display.Size / 2);
            game.App.Devices.TurnWheel(level.Object.Position.X < 0 ? 1 : -1);
            game.Step(3);
        }

        tell($"level {level.levelId}");
        game.Tap(level);

        // Positions are measured from the centre, so this is the middle two thirds: from -400 to
        // 400 on a canvas 1200 wide.
        static bool IsMidScreen(SceneObject target) => Math.Abs(target.Position.X) < Display.CanvasSize.X / 3;
    }

    /// <summary>Jumps as the nest passes, which takes more patience than chance has.</summary>
    public void HuntTheEgg()
    {
        if (PopUpBase.Topmost is not null || Scene.Find<EasterEggTrigger>() is not { } nest || DataManager.Common.isEasterEggTriggered)
            return;

        tell("wait for the egg");
        // Waits at most 40 seconds for the nest to come within half a unit of the centre line or
        // pass it.
        for (int left = 40 * GameTime.FrameRate; left > 0 && !nest.IsGone && nest.Object.Position.X >= 0.5f; left--)
            game.Step();
        Press(Buttons.FindAll(button => button.Object.Name == "Car"));
    }

    /// <summary>Lets the run come to its end, and interrupts just then.</summary>
    public void PesterTheEnding()
    {
        if (Scene.Name != VelmoraConstants.SCENE_GAME || PopUpBase.Topmost is not null)
            return;

        if (dice.Next(3) == 0)
            Drive();

        tell("wait for the end");
        CarController car = game.Car;
        for (int left = 15 * GameTime.FrameRate; left > 0 && car.IsInPlay && PopUpBase.Topmost is null; left--)
            game.Step();
        // Half the time at most 3 frames pass, to hit the very moment of the ending, and otherwise
        // up to 149, to hit what follows it.
        game.Step(dice.Next(dice.Next(2) == 0 ? 4 : 150));
        Pick<Action>([PressBack, MashButtons, PressButton, PressOnward])();
    }

    /// <summary>Presses faster than anything can open or close.</summary>
    public void MashButtons()
    {
        for (int left = dice.Next(2, 6); left > 0; left--)
        {
            if (dice.Next(5) == 0)
            {
                tell("back, in the same frame as");
                // Given to the devices directly, with no step in between, so that the key and the
                // next press can meet in one frame.
                game.App.Devices.Press(Key.Back);
                game.App.Devices.Release(Key.Back);
            }

            // The second tap goes to the same spot, whatever the first has put there.
            if (Press(Buttons) is { } spot && dice.Next(2) == 0)
            {
                tell("again");
                game.TapAt(spot);
            }
        }
    }

    public void TapAnywhere()
    {
        Vector2 spot = Anywhere;
        tell($"tap {Control.At(spot)?.Object.Name}");
        game.TapAt(spot);
    }

    /// <summary>Draws a crooked line, which may well leave the window.</summary>
    public void Scribble()
    {
        tell("scribble");
        Vector2 point = Anywhere, stride = (Anywhere - point) / 20;
        // The stride changes before the point moves, by at most 1/120 of the display each way, so
        // the line bends gradually.
        game.Drag(Enumerable.Range(0, dice.Next(1, 60)).Select(_ => point += stride += (Anywhere - Display.Size / 2) / 60));
    }

    /// <summary>Either finger may stay down through the moves that follow.</summary>
    public void TwoFingers()
    {
        tell("two fingers");
        for (int left = dice.Next(4, 30); left > 0; left--)
        {
            InputDevices devices = game.App.Devices;
            // Move is listed twice and so makes up half the picks. A finger may be moved or
            // released without having been pressed.
            Pick<Action<int, Vector2>>([devices.Press, devices.Move, devices.Move, devices.Release])(dice.Next(2), Anywhere);
            game.Step(dice.Next(3));
        }

        if (dice.Next(4) > 0)
            LiftFingers();
    }

    public void PressBack()
    {
        tell("back");
        game.Press(Key.Back);
    }

    public void UseKeysAndWheel()
    {
        tell("keys");
        game.App.Devices.TurnWheel(dice.Next(-9, 10));
        game.Type(Pick(Words));
        game.Press(Pick([Key.Left, Key.Right, Key.Enter, Key.Backspace]));
    }

    /// <summary>Plays properly for a while, since chance alone would never see a finish line.</summary>
    public void Drive()
    {
        if (Scene.Name != VelmoraConstants.SCENE_GAME || PopUpBase.Topmost is not null || game.App.WantsToQuit)
            return;

        tell("drive");
        LiftFingers();
        CarController car = game.Car;
        int frames = dice.Next(90 * GameTime.FrameRate);
        // Gives the start up to 5 seconds; if the car is still not in play, the loop below does
        // nothing.
        for (int waited = 0; waited < 5 * GameTime.FrameRate && !car.IsInPlay; waited++)
            game.Step();

        Action step = Pilot();
        while (frames-- > 0 && car.IsInPlay && !car.isTutorialEnabled && PopUpBase.Topmost is null)
            step();
        // The loop can stop in the middle of a line, with the pen still down.
        LiftFingers();
    }

    /// <summary>Tries to get to the bare garage without the keyboard, which a touch screen lacks.</summary>
    public bool GoHome()
    {
        LiftFingers();
        for (int presses = 0; presses < PressesToGetHome; presses++)
        {
            // A game that wants to quit or demands an update counts as arrived, as does the garage
            // with no pop-up.
            if (game.App.WantsToQuit || Scene.Find<UpdateRequiredPopUp>() is not null || (Scene.Name == VelmoraConstants.SCENE_CAR_SELECTION && PopUpBase.Topmost is null))
                return true;

            List<Button> buttons = Buttons;
            Button? exit = WaysOut.Select(name => buttons.Find(button => button.Object.Name == name)).FirstOrDefault(button => button is not null);
            // One time in four any button will do, so that exits leading round in a circle cannot
            // trap it.
            if (Press(exit is not null && dice.Next(4) > 0 ? [exit] : buttons) is null)
                TapAnywhere();
            game.Wait(0.5f);
        }

        // Reached after 120 tries with half a second after each, so at least a minute of game
        // time.
        return false;
    }

    private Action Pilot()
    {
        // Without a selected level there is no drawn route to follow, so the autopilot steers.
        if (GameManager.Instance.selectedLevel is not { } level)
            return new Autopilot(game).Step;

        var hand = Hand.Steady(game);
        // The route's reports are ignored, since a run that goes wrong is an ordinary outcome
        // here.
        IEnumerator<Vector2?> aims = Route.Read(level.levelId, LevelTemplates.Read(level.levelId, level.mapType)).Aims(game, _ => { }).GetEnumerator();
        return () => hand.Step(aims.MoveNext() ? aims.Current : null);
    }

    /// <summary>Where it pressed; null when there was nothing to press.</summary>
    private Vector2? Press(List<Button> buttons)
    {
        if (buttons.Count == 0)
            return null;

        SceneObject button = Pick([.. buttons]).Object;
        Vector2 spot = Display.CanvasToScreen(button.Position);
        // Told and counted before the tap, so that the story names the button even if the tap
        // throws.
        tell(button.Name);
        timesPressed[button.Name] = timesPressed.GetValueOrDefault(button.Name) + 1;
        game.TapAt(spot);
        return spot;
    }

    private void LiftFingers()
    {
        // Released outside the display, where no button can take it for a press.
        game.App.Devices.Release(0, new Vector2(-1));
        game.App.Devices.Release(1, new Vector2(-1));
    }

    /// <summary>
    /// The choices must not be empty, so Press and PickAnyLevel check their lists first.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
