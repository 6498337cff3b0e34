namespace Veltarra.Game.Interface;

/// <summary>Runs an image's colour through a gradient and back, on game time. While it is off, its object is hidden.</summary>
public class JustPulsation : Component
{
    public required Graphic targetImage;
    public required Gradient colors;
    public float timeChangeColor = 1;

    protected float timer;

    private bool isActive;

    public virtual void Switch(bool isOn)
    {
        isActive = isOn;
        SceneObject.SetActive(isOn);
        if (!isOn)
            return;

        timer = 0;
        Draw();
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        timer += Clock.FrameTime;
        Draw();
    }

    private void Draw() => targetImage.Color = colors.Evaluate(Waves.Triangle(timer / timeChangeColor, peak: 1));
}
