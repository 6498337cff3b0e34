/*
 * Switches on as many icons as energen was earned, as far as the array reaches, and lets a routine
 * animate the first few in turn.
 */
namespace Veltarra.Game.Interface;

/// <summary>Pops up one icon after another for the energen that was earned, on real time.</summary>
public sealed class DonateRewardWindow : Component
{
    private const int MostAnimated = 3;

    public required RewardAnimation[] animations;
    public required float delay;

    private Routine? showing;

    public void ShowReward(int numberOfReward)
    {
        // Stops a run that is still going, so that two routines do not start the same icons.
        AbortAppear();
        foreach (var (index, animation) in animations.Index())
        {
            animation.Disappear();
            animation.SceneObject.SetActive(index < numberOfReward);
        }

        // With 5 earned and 5 icons, all five are switched on, but only the first three get
        // StartAppear.
        showing = StartRoutine(PopUp(Math.Min(numberOfReward, MostAnimated)));
    }

    public void AbortAppear()
    {
        showing?.Stop();
        foreach (var animation in animations)
            animation.AbortAppear();
    }

    private IEnumerable<Wait> PopUp(int count)
    {
        foreach (var animation in animations.Take(count))
        {
            animation.StartAppear();
            yield return Wait.RealSeconds(delay);
        }
    }
}
