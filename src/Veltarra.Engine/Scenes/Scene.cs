namespace Veltarra.Engine.Scenes;

/// <param name="Build">
/// Yields the scene's root objects, inert, in the order in which they get their notices. It is read a few roots a
/// frame while the old scene still runs, so it must not touch anything that is in play.
/// </param>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build);
