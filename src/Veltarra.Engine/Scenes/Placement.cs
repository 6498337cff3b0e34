/*
 * Stores a pose relative to the parent object and works out the world pose from it on demand.
 * Writes in world space are first converted to the parent's space, and a write of either kind ends
 * in Invalidate, which marks this object and its descendants stale and sends the move notices.
 * Reads of Matrix and Rotation go through Refresh, which recomputes only when stale and brings the
 * ancestors up to date on the way.
 */
namespace Veltarra.Engine.Scenes;

/// <summary>Where an object is, how it is turned and how big it is. Readings are in the world unless called local.</summary>
public sealed class Placement : IDestroyable
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix = Matrix4x4.Identity;
    private Quaternion rotation = Quaternion.Identity;
    /// <summary>
    /// False at first because the identity matrix and rotation already fit the default local pose.
    /// A change of parent does not set it, so whoever re-parents must call SetWorld or Invalidate
    /// afterwards.
    /// </summary>
    private bool stale;

    internal Placement(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>For the engine's own watchers that are no components.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }
    public Placement? Parent => SceneObject.Parent?.Placement;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = ToParent(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = ToParent(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the local scales up to the root.</summary>
    public Vector3 Scale => Parent is { } parent ? localScale * parent.Scale : localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        // The reference points at the field itself, so a held one shows new values after a later
        // refresh; copy the matrix to keep it.
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => SetLocal(ToParent(position), ToParent(rotation));

    public void SetLocal(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation.Unit);
        Invalidate();
    }

    /// <summary>Looking at its own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null) => LookAlong(point - Position, up);

    /// <summary>Looking along zero changes nothing.</summary>
    public void LookAlong(Vector3 direction, Vector3? up = null)
    {
        if (direction.Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(direction, up);
    }

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Turn(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>
    /// Undoes the transforms from the root downwards: the parent's first, then this object's
    /// position, rotation and scale. Under a root at x 0 and scale 1, an unrotated object at x 10
    /// scaled by 2 turns world x 14 into 14 - 10 = 4, then 4 / 2 = 2.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Divide(localRotation.Inverted.Rotate(ToParent(world) - localPosition), localScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted.Rotate(world);

    /// <summary>
    /// The scale is set before SetPose because that call sends the notices, and listeners must see
    /// the whole new pose. A wanted scale of 6 under a parent scaled by 2 is stored as 3.
    /// </summary>
    internal void SetWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        localScale = Divide(scale, Parent?.Scale ?? Vector3.One);
        SetPose(position, rotation);
    }

    internal void Invalidate()
    {
        stale = true;
        Moved?.Invoke();
        SceneObject.Send(Notice.Moved);
        var children = SceneObject.Children;
        // Indexed, as a listener may change the live child list during the walk, which would make
        // a foreach throw.
        for (var i = 0; i < children.Count; i++)
            children[i].Placement.Invalidate();
    }

    /// <summary>A zero scale cannot be undone, so that axis is left as it is.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private Vector3 ToParent(Vector3 position) => Parent?.ToLocalPoint(position) ?? position;

    private Quaternion ToParent(Quaternion rotation) =>
        Parent is { } parent ? parent.Rotation.Inverted * rotation.Unit : rotation;

    private void Refresh()
    {
        if (!stale)
            return;

        stale = false;
        // Vectors are rows here, so the leftmost factor applies first: scale, rotation,
        // translation, then the parent's matrix.
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not { } parent)
            return;

        matrix *= parent.Matrix;
        // Quaternion products apply the right factor first, the reverse of the matrix order above.
        rotation = parent.Rotation * localRotation;
    }
}
