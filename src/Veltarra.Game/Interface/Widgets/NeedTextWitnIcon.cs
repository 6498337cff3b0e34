namespace Veltarra.Game.Interface;

/// <summary>A line of a name and a value, with an icon if it is given one.</summary>
public sealed class NeedTextWitnIcon : Component
{
    public required Image icon;
    public required Label textNeedName;
    public required Label textNeedValue;

    public NeedTextWitnIcon Init(Sprite? sprite, string name, string value)
    {
        icon.Sprite = sprite;
        icon.SceneObject.SetActive(sprite is not null);
        textNeedName.Text = name;
        textNeedValue.Text = value;
        return this;
    }
}
