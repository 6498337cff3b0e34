/*
 * Checks how scenes come onto the stage: the first one, a switch during play and a load held back
 * until it is released. StartWith hands over named scenes whose factories build the objects.
 * Stage.Load only asks for a change, and the frames run afterwards carry it out.
 */
namespace Veltarra.Engine.Tests.Scenes;

public sealed class SceneLoadingTests : EngineTest
{
    [Fact]
    public void A_scene_is_whole_before_its_first_notice_and_all_start_before_any_step()
    {
        const string Notices = "created enabled started step";
        var first = Watched("a", Notices);
        // This note comes from the very first notice and already counts both witnesses, so the
        // scene's objects must be on the stage before anyone is told.
        first.Require<Witness>().On("created", () => Note($"sees {Stage.FindAll<Witness>().Count}"));
        StartWith(new Scene("Area", () => [first, Watched("b", Notices)]));

        Assert.Equal(
            "a created, sees 2, a enabled, b created, b enabled, a started, b started, a step, b step",
            NotedIn(1)
        );
    }

    [Fact]
    public void A_switch_comes_between_frames_and_spares_only_what_is_persistent()
    {
        var keeper = Watched("keeper", "frame disabled");
        StartWith(
            new Scene("Station", () => [keeper, Watched("old", "frame disabled destroyed")]),
            new Scene("Area", () => [Watched("new", "created")])
        );
        Game.RunFrames();
        keeper.MakePersistent();
        // The routine runs up to its first wait inside this call, so the load is already asked for
        // when the next line still reads the old name.
        keeper.Require<Witness>().StartRoutine(Switch());
        Assert.Equal("Station", Stage.SceneName);

        Assert.Equal("old disabled, old destroyed, new created, keeper frame, still running", NotedIn(1));
        // The switch leaves the time scale alone: the routine set it to 0, and its wait for one
        // frame ended regardless.
        Assert.Equal(("Area", 0), (Stage.SceneName, Clock.TimeScale));

        IEnumerable<Wait> Switch()
        {
            Clock.TimeScale = 0;
            Stage.Load("Area");
            yield return Wait.Frame;
            Note("still running");
        }
    }

    [Fact]
    public void A_held_load_climbs_to_nine_tenths_and_waits_for_its_release()
    {
        StartWith(
            new Scene("Loading", () => []),
            new Scene("Area", () => Enumerable.Range(0, 60).Select(i => Watched("area", i == 0 ? "created" : "")))
        );
        Game.RunFrames();
        var load = Stage.Load("Area", held: true);

        var progress = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            Game.RunFrames();
            progress.Add(load.Progress);
        }

        load.Release();

        // Progress may stand still but not fall. More than two different values show that it
        // climbs in steps and does not jump.
        Assert.Equal(progress.Order(), progress);
        Assert.True(progress.Distinct().Count() > 2);
        // After 30 frames the load rests at 0.9 with nothing created; the release lets the next
        // frame finish it.
        Assert.Equal((0.9f, ""), (progress[^1], Noted()));
        Assert.Equal("area created", NotedIn(1));
    }
}
