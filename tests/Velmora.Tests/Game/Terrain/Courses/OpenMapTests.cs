/*
 * Drives the three open maps, whose ground comes from a Kelvane terrain, and checks that they can
 * be finished, stay smooth, and return unchanged after a restart. The theories run once per map in
 * OpenMaps, and each case owns a fresh game. Course takes a snapshot of names and positions that
 * can be compared before and after a wreck. The last theory covers levels, which share the sky but
 * must have none of the generators.
 */
using Kelvane2D;

namespace Velmora.Tests;

public sealed class OpenMapTests
{
    public static TheoryData<MapType> OpenMaps => [MapType.Earth, MapType.Mars, MapType.StoneAge];

    [Theory]
    [MemberData(nameof(OpenMaps))]
    public void The_starter_car_reaches_the_photo_finish_on_the_fuel_it_finds_and_the_scene_does_not_grow(MapType map)
    {
        using var game = GameDriver.OnMap(map);
        float finish = GameManager.Instance.GetMapInfo(map).photoFinishDistance;

        // The drive stops 5 short of the finish, so the popup has to come from the car crossing
        // the line during the wait that follows.
        game.DriveOpenMap(finish - 5);
        game.WaitFor<CategoryCompletePopUp>(seconds: 3);

        // Every reward placed before the finish must be collected, in the order of the tuning
        // list, and none from beyond it.
        Assert.Equal(FirebaseManager.Tuning.CoinRewardList.Where(reward => reward.Distance < finish).Select(reward => reward.Id), DataManager.Common.collectedCoinRewards);
        Assert.InRange(game.Find<Kelvane>().Object.Children.Count, 4, 6);
    }

    [Theory]
    [MemberData(nameof(OpenMaps))]
    public void The_hills_stay_smooth_flags_stand_on_them_and_obstacles_come_more_often(MapType map)
    {
        using var game = GameDriver.OnMap(map);
        Kelvane terrain = game.Find<Kelvane>();
        IReadOnlyList<SceneObject> flags = game.Find<CourseFlags>().Object.Children;
        var obstacles = new List<int>();
        // Subscribed once the game is running, so the checks see the blocks added by the loop
        // below and not those built at the start.
        terrain.on_generation_over += block =>
        {
            // The zeros at both ends make the first and last segment count as neighbours of level
            // ground. Slopes of 5 and 11 degrees pass, since they differ by 6, but a block that
            // begins at 8 degrees fails, so joints stay smooth too.
            float[] slopes = [0, .. block.points.Zip(block.points.Skip(1), (from, to) => Angles.Of(to - from)), 0];
            bool isObstacle = block.Object.Tag is not null;
            if (isObstacle)
                obstacles.Add(block.index);
            else
                Assert.All(slopes.Zip(slopes.Skip(1)), pair => Assert.True(Math.Abs(pair.First) < 35 && Math.Abs(pair.First - pair.Second) < 7, $"Block {block.index}: {pair}"));

            // Flags are moved into the block's own coordinates and kept only if they fall within
            // its width. A block without flags passes unchecked.
            foreach (Vector2 flag in flags.Select(flag => block.Object.ToLocal(flag.Position)).Where(flag => flag.X >= 0 && flag.X < block.width))
                Assert.True(!isObstacle && block.points.Any(point => Vector2.Distance(point, flag) < 0.6f), $"Block {block.index}: a flag at {flag}");
        };

        while (terrain.index < 90)
            terrain.add_block(right: true);

        Assert.True(obstacles.Count(index => index > 60) > obstacles.Count(index => index <= 30));
    }

    [Theory]
    [MemberData(nameof(OpenMaps))]
    public void A_car_left_alone_is_wrecked_in_the_first_pit_and_a_restart_brings_the_course_back(MapType map)
    {
        // Without this setting the wreck would bring up the offer to continue, which the revive
        // test below relies on.
        using var game = GameDriver.OnMap(map, () => FirebaseManager.Tuning.WatchForReward.Distance = int.MaxValue);
        game.Wait(1);
        (string, float)[] atStart = Course(game);

        game.WaitFor<GameOverPopUp>(seconds: 20);
        // This range holds the first pit. The revive test drives to 170 to show that the car got
        // past it.
        Assert.InRange(game.CarPosition.X, 108, 126);

        game.Find<StartRally>().RestartRally();
        game.Wait(1);
        Assert.Equal(atStart, Course(game));
    }

    [Fact]
    public void A_revived_car_is_set_down_beyond_the_pit_and_drives_on()
    {
        using var game = GameDriver.OnMap(MapType.Earth);

        WatchAndContinuePopUp offer = game.WaitFor<WatchAndContinuePopUp>(seconds: 20);
        // The callback is read before the popup is switched off, so the answer does not depend on
        // what closing it does to the field.
        Action<bool> answer = offer.continueCallback!;
        offer.Object.Active = false;
        answer(true);
        game.DriveTo(170);

        Assert.True(game.Car.IsInPlay);
    }

    [Theory]
    [InlineData(WeatherType.Rainy)]
    [InlineData(WeatherType.Snowy)]
    public void A_level_has_its_map_s_sky_and_its_own_weather_but_no_generated_course(WeatherType weather)
    {
        using var game = GameDriver.InLevel(1, () => GameManager.Instance.selectedLevel!.weatherType = weather);

        // Counts cannot be negative, so a sum of 0 means that each of the three is absent.
        Assert.Equal(0, game.Count<Kelvane>() + game.Count<CourseFlags>() + game.Count<ObstacleGenerator>());
        Assert.Equal(weather == WeatherType.Rainy, game.Find<Rain>().Intensity >= 0.4f);
        BackgroundColorController sky = game.Find<BackgroundColorController>();
        Assert.Contains(sky.Require<Backdrop>().Tint, sky.colorList);
    }

    /// <summary>
    /// Inactive parts are left out, so sleeping or pooled objects do not make two equal courses
    /// differ.
    /// </summary>
    private static (string, float)[] Course(GameDriver game) => [.. game.Find<Kelvane>().Object.Branch(includeInactive: false).Select(part => (part.Name, part.Position.X))];
}
