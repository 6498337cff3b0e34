using System.Runtime.CompilerServices;

namespace Veltarra.Engine.Scenes;

/// <summary>A named way to build an object tree. Each copy is built afresh, so copies share nothing.</summary>
public abstract class Template
{
    private readonly Func<SceneObject> build;

    private protected Template(string name, Func<SceneObject> build) => (Name, this.build) = (name, build);

    public string Name { get; }

    /// <summary>A template whose copies are known by a component, which may lie anywhere in the tree.</summary>
    public static Template<T> Of<T>(string name, Func<T> build)
        where T : Component => new(name, () => build().SceneObject.Root);

    /// <summary>A template whose copies are known by their top object.</summary>
    public static Template<SceneObject> Of(string name, Func<SceneObject> build) => new(name, build);

    /// <summary>The same tree, known by another of its components, an interface, or its top object.</summary>
    public Template<T> As<T>()
        where T : class => this as Template<T> ?? new Template<T>(Name, build);

    /// <summary>A fresh inert tree, for a builder to change and place.</summary>
    public SceneObject BuildTree()
    {
        var tree = build();
        tree.Source = this;
        return tree;
    }

    public override string ToString() => Name;
}

/// <inheritdoc/>
/// <typeparam name="T">What a copy is known by: <see cref="SceneObject"/>, or the first such component in its tree.</typeparam>
public sealed class Template<T> : Template
    where T : class
{
    // A template outlives a run, but a sample refers to that run's assets.
    private readonly ConditionalWeakTable<Runtime, T> samples = [];

    internal Template(string name, Func<SceneObject> build)
        : base(name, build) { }

    /// <summary>One inert copy, for reading only.</summary>
    public T Sample => samples.GetValue(Runtime.Current, _ => Build());

    /// <inheritdoc cref="Template.BuildTree"/>
    public T Build() => Handle(BuildTree());

    /// <summary>Puts a copy in play, under a parent or as a root, with the local pose that the template gives it.</summary>
    public T Instantiate(SceneObject? parent = null) => Launch(BuildTree(), parent);

    /// <summary>Puts a copy in play at a pose in the world. It is there before its first notice.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var tree = BuildTree();
        if (parent?.Placement is { } space)
            tree.Placement.SetLocal(space.ToLocalPoint(position), space.Rotation.Inverted * rotation.Unit);
        else
            tree.Placement.SetLocal(position, rotation);
        return Launch(tree, parent);
    }

    /// <summary>Puts a copy in play as a child of a mount, right on it.</summary>
    public T InstantiateAt(Placement mount)
    {
        var tree = BuildTree();
        tree.Placement.SetLocal(Vector3.Zero, Quaternion.Identity);
        return Launch(tree, mount.SceneObject);
    }

    private T Launch(SceneObject tree, SceneObject? parent)
    {
        var handle = Handle(tree);
        if (parent is null)
            Stage.Add(tree);
        else
            parent.AddChild(tree);
        return handle;
    }

    private T Handle(SceneObject tree) =>
        tree as T
        ?? tree.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template {Name} has no {typeof(T).Name}.");
}
