/*
 * Uses reflection and the scene tree to find wiring mistakes in the content that the compiler
 * can't see. The tests walk the fields, holdings and components that Survey and Components yield,
 * and report each mistake with the place where it was found.
 */
using System.Collections;
using System.Reflection;

namespace Veltarra.Tests.Content;

public sealed class WiringCheck : ContentCheck
{
    [Fact]
    public void No_reference_is_left_unset()
    {
        var nullability = new NullabilityInfoContext();
        foreach (var (place, field, value) in Survey.Fields)
        {
            // The nullable annotations decide what may be null. The element type comes from an
            // array, or else from the first generic argument, and its annotation is used only if
            // the value is a list. A null field has no gap, so it is reported once, not twice.
            var declared = nullability.Create(field);
            var element = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
            var hasGap = element?.ReadState == NullabilityState.NotNull && value is IList list && list.Contains(null);
            Expect(
                value is not null || declared.ReadState != NullabilityState.NotNull,
                place,
                "set it, or make the field nullable."
            );
            Expect(!hasGap, place, "one of its entries is unset.");
        }
    }

    // A screen that is made but left off its scene's canvas opens nowhere, and nothing on it can be pressed. A template's
    // pieces may be stand-ins, which the code replaces.
    [Fact]
    public void Every_screen_that_a_scene_holds_is_on_its_canvas()
    {
        // Held objects without a UiComponent pass, since only screens need a canvas.
        foreach (var (place, owner, held) in Survey.Holdings)
            Expect(
                held.Get<UiComponent>() is null || Survey.IsInSceneOf(held, owner.SceneObject),
                place,
                $"\"{held.Name}\" is on no canvas of the scene, so it would open nowhere. Put it on one, as a station's "
                    + "screen goes into the panels of StationScreen."
            );
    }

    [Fact]
    public void Nothing_listens_to_a_trigger_that_has_no_event()
    {
        int[] unused = [7, 9, 10, 14, 19, 20, 21, 56, 61];
        foreach (var (place, _, value) in Survey.Fields)
            Expect(
                value is not EventTrigger trigger || !unused.Contains((int)trigger),
                place,
                $"{value} is never raised. Choose another trigger."
            );
    }

    [Fact]
    public void The_managers_that_a_new_game_destroys_are_roots_of_their_own_and_buffs_come_first()
    {
        string[] destroyed = ["BuffsManager", "GameManager", "GeneralAudioManager", "GeneralUI", "QuestsManager"];
        // The order of this list matters, because the last assertion compares it as a sequence.
        var managers = Components<Component>()
            .Where(found => destroyed.Contains(found.Component.GetType().Name))
            .ToList();
        foreach (var (place, manager) in managers)
        {
            // The count includes the manager itself, so anything above 1 means that another one
            // shares its object.
            var shared = managers.Count(other => other.Component.SceneObject == manager.SceneObject) > 1;
            Expect(manager.SceneObject.Parent is null && !shared, place, "give it a root object of its own.");
        }

        // This demands exactly one of each as well as their order: a second GameManager would fail
        // too.
        Assert.Equal(
            [typeof(BuffsManager), typeof(GameManager)],
            managers
                .Where(found => found.Component is BuffsManager or GameManager)
                .Select(found => found.Component.GetType())
        );
    }
}
