namespace Veltarra.Engine.Ui;

/// <summary>
/// The top of an interface tree. It covers the screen, scaled so that <see cref="DesignSize"/> just fits: a window of
/// another shape gives it more width or more height, never less. Inside another canvas it is only a lift.
/// </summary>
public sealed class Canvas : Lift
{
    public static Vector2 DesignSize => new(1920, 1080);

    public static Canvas Create(string name, int sortingOrder = 0) =>
        UiRect.Create(name).SceneObject.Add(new Canvas { SortingOrder = sortingOrder });

    /// <summary>Readings of a <see cref="UiRect"/> do this themselves; readings of its placement do not.</summary>
    public static void LayOutNow() => Runtime.Current.Ui.LayOut();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Runtime.Current.Ui.Canvases.Add(this);
    }

    protected override void OnDisabled() => Runtime.Current.Ui.Canvases.Remove(this);

    internal void FitScreen()
    {
        var (screen, scale) = SceneObject.IsInPlay ? (Screen.Size, Screen.Scale) : (DesignSize, 1);
        if (Placement.LocalScale.X != scale)
            Placement.LocalScale = new Vector3(scale);
        Rect.Pin(Anchor.Center, screen / 2, screen / scale);
    }
}
