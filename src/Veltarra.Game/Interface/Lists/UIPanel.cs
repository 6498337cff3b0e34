namespace Veltarra.Game.Interface;

/// <summary>A panel that is switched on and off as a whole.</summary>
public class UIPanel : Component
{
    /// <summary>Only for a panel that is placed active: a hidden one would be created, and hide again, when first shown.</summary>
    public bool disableInAwake;

    public virtual UIPanel SwitchPanel(bool isOn)
    {
        SceneObject.SetActive(isOn);
        return this;
    }

    protected override void OnCreated()
    {
        if (disableInAwake)
            SceneObject.SetActive(false);
    }
}
