/*
 * Pins down how scene objects start, stop and vanish, and how components, routines, tweens, pools
 * and speakers follow them. Each test opens an empty game, builds objects, steps frames by hand,
 * then checks state or the list in which a `Probe` notes what it hears. The game has to be opened
 * first, because objects, pools and `GameTime.Scale` are used without naming the game they belong
 * to. Thirty steps make half a second at normal scale, and the expected counts and positions rest
 * on that.
 */
namespace Velmora.Tests;

public sealed class ObjectTests
{
    [Fact]
    public void Hooks_run_once_and_only_when_the_object_is_active()
    {
        using var game = GameDriver.Empty();
        List<string> heard = [];
        SceneObject child = new SceneObject("child") { Active = false }.With(new Probe { Heard = heard });
        SceneObject parent = new SceneObject("parent").With(new Probe { Heard = heard }).Holding(child);
        Assert.Empty(heard);

        parent.Spawn();
        game.Step();
        // The child hears nothing while it is inactive, even under a spawned parent, so its
        // "created" comes only after the parent has started.
        child.Active = true;
        game.Step();
        parent.Active = false;
        parent.Active = true;
        // `Destroy` only marks the objects: the child is not gone until the next step.
        // `DestroyNow`, used in other tests, takes effect at once.
        parent.Destroy();
        Assert.False(child.IsGone);
        game.Step();

        Assert.Equal(["parent created", "parent started", "child created", "child started", "parent destroyed", "child destroyed"], heard);
        Assert.Null(child.Alive());
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        using var game = GameDriver.Empty();
        game.ExpectError("out of order");
        int updates = 0;
        // The throwing probe stands first, so the second one's count shows that the rest of the
        // frame still ran. Three log entries for three frames show that the failing component goes
        // on being called.
        new SceneObject("both").With(new Probe { OnUpdate = () => throw new InvalidOperationException("out of order") }, new Probe { OnUpdate = () => updates++ }).Spawn();

        game.Step(3);

        Assert.Equal(3, updates);
        Assert.Equal(3, game.Log.Count(entry => entry.Message.Contains(nameof(Probe), StringComparison.Ordinal)));
    }

    [Fact]
    public void A_lookup_finds_its_target_again_once_it_has_gone()
    {
        using var game = GameDriver.Empty();
        var lookup = new Lookup<Probe>("Hero");
        Probe first = new SceneObject("first") { Tag = "Hero" }.Spawn().Add<Probe>();
        Probe second = new SceneObject("second") { Tag = "Hero" }.Spawn().Add<Probe>();

        Assert.Same(first, lookup.Value);
        first.Object.DestroyNow();
        Assert.Same(second, lookup.Value);
        // Only the component goes here. Its object keeps the tag "Hero", yet the lookup must give
        // null, as it needs both the tag and a `Probe`.
        second.Remove();
        Assert.Null(lookup.Value);
    }

    [Fact]
    public void A_routine_waits_on_game_time_and_ends_when_its_object_is_deactivated()
    {
        using var game = GameDriver.Empty();
        Probe owner = new SceneObject("owner").Spawn().Add<Probe>();
        int ticks = 0;
        Routine routine = owner.Run(Tick());
        // `Run` carries the routine to its first yield at once, before any step.
        Assert.Equal(1, ticks);

        game.Step(30);
        // At scale 0 no game time passes, however long the wait, so the count stays at 2. At scale
        // 0.5, 60 steps then give the half second that the third tick needs.
        GameTime.Scale = 0;
        game.Wait(5);
        Assert.Equal(2, ticks);

        GameTime.Scale = 0.5f;
        game.Step(60);
        // Switching off ends the routine for good; switching on again does not resume it.
        owner.Object.Active = false;
        owner.Object.Active = true;
        game.Wait(5);
        Assert.Equal(3, ticks);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_looped_sequence_starts_each_round_afresh_and_ends_with_its_target()
    {
        using var game = GameDriver.Empty();
        SceneObject ball = new SceneObject("ball").Spawn();
        int arrivals = 0;
        Tween sequence = Tween.Sequence(
            ball,
            Tween.Delay(ball, 1),
            Animate.MoveLocalX(ball, 10, 1).Eased(Ease.Linear),
            Animate.MoveLocalX(ball, 30, 1).Eased(Ease.Linear).Then(() => arrivals++)).Looped();

        // A round lasts 3 seconds, and each sample falls in the middle of a one-second step: 0 in
        // the delay, 5 between 0 and 10, 20 between 10 and 30. The second round reads 5 again only
        // if the ball was put back at 0; a move from 30 to 10 would read 20.
        foreach (float expected in (float[])[0, 5, 20, 0, 5, 20])
        {
            game.Step(30);
            Assert.Equal(expected, ball.Position.X, 0.01f);
            game.Step(30);
        }

        ball.DestroyNow();
        Assert.Equal(2, arrivals);
        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void A_pool_reuses_its_objects_and_takes_them_back_before_a_scene_unloads()
    {
        using var game = GameDriver.Empty();
        game.App.Catalog.AddScene("Next", () => []);
        Pool.Define("Pair", () => new SceneObject("item"), new PoolSize(Max: 2));
        SceneObject holder = new SceneObject("holder").Spawn();
        SceneObject first = Pool.Take("Pair", holder)!;
        SceneObject second = Pool.Take("Pair")!;
        // Both objects allowed by `Max` are out, so the pool gives null and makes no third.
        Assert.Null(Pool.Take("Pair"));

        Assert.True(Pool.Return(second));
        // A second return is refused; otherwise the same object could be handed out twice.
        Assert.False(Pool.Return(second));
        Scene.Load("Next");
        game.Step();

        Assert.True(holder.IsGone);
        // `first` was never returned by hand and hung under a holder that is now gone, so the pool
        // must have taken it back before the holder was destroyed. The final null shows that the
        // limit of 2 still holds.
        Assert.Equal([first, second, null], [Pool.Take("Pair"), Pool.Take("Pair"), Pool.Take("Pair")]);
    }

    [Fact]
    public void A_pool_never_hands_out_an_object_that_was_destroyed_on_its_way_back()
    {
        using var game = GameDriver.Empty();
        Pool.Define("Brittle", () =>
        {
            var item = new SceneObject("item");
            // Returning the item deactivates it, and that destroys it in the middle of the return.
            // With `Max` at 1, the next `Take` succeeds only if the dead item no longer counts.
            return item.With(new Probe { OnDeactivated = item.DestroyNow });
        }, new PoolSize(Max: 1));

        Pool.Return(Pool.Take("Brittle")!);

        Assert.False(Pool.Take("Brittle")!.IsGone);
    }

    [Fact]
    public void What_a_scene_spawns_as_it_is_torn_down_does_not_reach_the_next()
    {
        using var game = GameDriver.Empty();
        game.App.Catalog.AddScene("Next", () => []);
        Pool.Define("Puff", () => new SceneObject("puff"));
        // Unloading deactivates the crate, and its probes then spawn one object and take another
        // from a pool while the scene is being torn down.
        new SceneObject("crate").With(new Probe { OnDeactivated = () => new SceneObject("splinter").Spawn() }, new Probe { OnDeactivated = () => Pool.Take("Puff") }).Spawn();

        Scene.Load("Next");
        game.Step();

        Assert.Null(Scene.FindNamed("splinter"));
        Assert.Equal(0, Pool.CountTaken("Puff"));
    }

    [Fact]
    public void An_object_wrapped_in_a_draft_is_found_once_and_cannot_be_put_under_itself()
    {
        using var game = GameDriver.Empty();
        SceneObject gift = new SceneObject("gift") { Tag = "Gift" }.With(new Probe()).Spawn();

        // The gift is already spawned when the unspawned wrapping takes it in, so spawning the
        // wrapping must not register it a second time.
        SceneObject wrapping = new SceneObject("wrapping").Holding(gift).Spawn();

        Assert.Single(Scene.FindAll<Probe>());
        Assert.Single(Scene.FindAllTagged("Gift"));
        Assert.Throws<InvalidOperationException>(() => wrapping.MoveUnder(gift));
    }

    [Fact]
    public void A_sequence_stopped_by_one_of_its_steps_plays_no_further_step()
    {
        using var game = GameDriver.Empty();
        SceneObject ball = new SceneObject("ball").Spawn();
        // 0.11 seconds is 6.6 frames, so the delay ends partway through a frame with time left
        // over. The position must be exactly zero: not even that remainder may go into the move.
        Tween.Sequence(ball, Tween.Delay(ball, 0.11f).Then(() => Tween.StopAll(ball)), Animate.MoveLocalX(ball, 10, 1));

        game.Wait(1);

        Assert.Equal(Vector2.Zero, ball.Position);
    }

    [Fact]
    public void A_speaker_that_was_switched_off_stays_silent_until_it_is_played_again()
    {
        using var game = GameDriver.Empty();
        // `Loops` keeps the clip from simply running out, so the silence at the end can only come
        // from the switching off.
        Speaker radio = new SceneObject("radio").Spawn().Add(new Speaker { Clip = Sound.Find("Audio/Go"), Loops = true });
        radio.Play();
        Assert.True(radio.IsPlaying);

        radio.Object.Active = false;
        radio.Object.Active = true;

        Assert.False(radio.IsPlaying);
    }

    [Fact]
    public void A_view_is_noticed_as_it_enters_and_leaves_the_picture()
    {
        using var game = GameDriver.Empty();
        SceneObject camera = new SceneObject("camera").With(new Camera()).Spawn();
        Probe coin = new SceneObject("coin") { LocalPosition = new(50, 0) }.With(new SpriteView("Sprites/Coin")).Spawn().Add<Probe>();

        // The coin is 50 units from the camera at 0 and at 100, but 10 and 5 units away at 40 and
        // 45. Two frames in view must still give a single "seen".
        foreach (float x in (float[])[0, 40, 45, 100])
        {
            camera.Position = new Vector2(x, 0);
            game.Step();
        }

        Assert.Equal(["coin created", "coin started", "seen", "unseen"], coin.Heard);
    }
}
