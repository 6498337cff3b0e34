namespace Veltarra.Engine.Ui;

/// <summary>One pointer as a handler meets it. The object is reused, so copy what must outlast the call.</summary>
public sealed class PointerEvent
{
    /// <summary>In pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Since the last notice of its movement.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The element that caught the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object whose drag handlers follow this pointer; for a drop, what is being dropped.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>Still true during the release that ends the drag.</summary>
    public bool IsDragging => Dragged is not null;

    /// <summary>How far the wheel turned. Positive is up a list.</summary>
    public float Notches { get; internal set; }
}
