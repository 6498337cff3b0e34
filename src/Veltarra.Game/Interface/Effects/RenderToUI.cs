/*
 * SetObject replaces the shown model and switches the camera object on, Clear destroys the model
 * and switches it off, and CreateObject hands SetObject a model built from a template.
 */
namespace Veltarra.Game.Interface;

/// <summary>Puts one model before a camera of its own, which draws it into a window.</summary>
public sealed class RenderToUI : Component
{
    public required SceneObject cameraObject;
    public required Placement objectRoot;
    public required string layerName;

    private SceneObject? currentObject;

    /// <summary>
    /// Takes over the model: the next call or Clear destroys it, so each call needs a different
    /// one.
    /// </summary>
    public void SetObject(SceneObject model, bool makeAsChild)
    {
        Clear();
        currentObject = model;
        model.Placement.SetPose(objectRoot.Position, objectRoot.Rotation);
        if (makeAsChild)
            model.SetParent(objectRoot.SceneObject);
        ChangeLayersInObject.ChangeLayersRecursily(model.Placement, layerName);
        cameraObject.SetActive(true);
    }

    public void CreateObject(Template source) => SetObject(Stage.Add(source.BuildTree()), makeAsChild: true);

    public void Clear()
    {
        currentObject.OrNull()?.Destroy();
        cameraObject.SetActive(false);
    }
}
