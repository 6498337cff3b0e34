namespace Veltarra.Engine.Ui;

/// <param name="Position">On the screen.</param>
/// <param name="Uv">From (0, 0) at the texture's top left to (1, 1).</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
