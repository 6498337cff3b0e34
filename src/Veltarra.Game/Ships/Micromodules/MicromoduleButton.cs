namespace Veltarra.Game.Ships;

/// <summary>Switches the equipment window between its weapon slots and its micromodules.</summary>
public sealed class MicromoduleButton : Component
{
    public required SceneObject micromodules;
    public required SceneObject weapons;
    public required SceneObject additionalWeapons;
    public SceneObject? drones;
    public required Graphic icon;

    /// <summary>The icon's colour while the weapons are shown.</summary>
    public required Color activeColor;
    public required Color inActiveColor;

    private bool _state;

    /// <summary>True when the micromodules have been opened.</summary>
    public event Action<bool>? OnWindowStateChanged;

    public void ShowWeapons()
    {
        if (_state)
            ChangeMicromodulePanelState();
    }

    public void ChangeMicromodulePanelState()
    {
        _state = !_state;
        icon.Color = _state ? inActiveColor : activeColor;
        micromodules.SetActive(_state);
        weapons.SetActive(!_state);
        additionalWeapons.SetActive(!_state);
        drones?.SetActive(!_state);
        OnWindowStateChanged?.Invoke(_state);
    }
}
