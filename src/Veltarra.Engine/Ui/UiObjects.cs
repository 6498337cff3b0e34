namespace Veltarra.Engine.Ui;

public static class UiObjects
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle. An object that has none is given one.</summary>
        public UiRect Rect
        {
            get
            {
                // A destroyed element stays readable, so its components are searched whether they live or not.
                var components = sceneObject.Components;
                for (var i = 0; i < components.Count; i++)
                {
                    if (components[i] is UiRect rect)
                        return rect;
                }

                return sceneObject.Add(new UiRect());
            }
        }
    }
}
