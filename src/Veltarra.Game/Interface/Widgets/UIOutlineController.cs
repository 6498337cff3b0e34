/*
 * Start and stop enable or disable the outlines, and OnFrame drives their alpha from the clock
 * while isOn is set. They share one colour and one wave, so they pulse in step.
 */
namespace Veltarra.Game.Interface;

/// <summary>Pulses every outline on its object and below it, in the colour of the first.</summary>
public sealed class UIOutlineController : Component
{
    private readonly List<Outline> outlines = [];
    private Color color;
    private bool isOn;

    public void StartPulsation() => Switch(true);

    public void StopPulsation() => Switch(false);

    protected override void OnCreated() => FindOutlines();

    protected override void OnFrame()
    {
        if (!isOn)
            return;

        foreach (var outline in outlines)
            outline.Color = color.WithAlpha(Waves.Triangle(Clock.Time, peak: 1));
    }

    /// <summary>
    /// A filled list is kept, so outlines added later are not picked up and the base colour is read
    /// once.
    /// </summary>
    private void FindOutlines()
    {
        if (outlines.Count > 0)
            return;

        SceneObject.CollectInChildren(outlines);
        if (outlines is [var first, ..])
            color = first.Color;
    }

    private void Switch(bool on)
    {
        // Searches again if nothing was found so far, as when the call comes before OnCreated.
        FindOutlines();
        isOn = on;
        foreach (var outline in outlines)
            outline.Enabled = on;
    }
}
