/*
 * Init must supply a template before CreateObject, which instantiates it and records the copy;
 * RemoveObject and Clear destroy copies and drop them from the record.
 */
namespace Veltarra.Game.Interface;

/// <summary>Copies of one template, laid out under the list's own object.</summary>
public sealed class UIList : Component
{
    private readonly List<Component> list = [];
    private Template? prefad;

    public int Count => list.Count;

    public void Init(Template template) => prefad = template;

    public T CreateObject<T>()
        where T : Component
    {
        // The requested type must fit the template's own, and a template that was never set fails
        // the same test.
        if (prefad is not Template<T> template)
            throw new InvalidOperationException($"{this} has not been given a template of {typeof(T).Name}.");

        var copy = template.Instantiate(SceneObject);
        list.Add(copy);
        return copy;
    }

    /// <summary>
    /// A component that is not in the list is destroyed all the same.
    /// </summary>
    public void RemoveObject(Component copy)
    {
        list.Remove(copy);
        copy.SceneObject.Destroy();
    }

    public void Clear()
    {
        for (var i = list.Count - 1; i >= 0; i--)
            list[i].SceneObject.Destroy();
        list.Clear();
    }
}
