/*
 * Gathers trigger contacts into two flags, one for the station border and one for foreign modules,
 * and paints the ghost in the collision colour while either is raised. Contacts that begin or last
 * go through Note, which ends in CheckCrosses. A contact that ends resets the flags and the tint,
 * and those that remain raise them again.
 */
namespace Veltarra.Game.Stations;

/// <summary>Tells when a ghost touches the boundary, or any module but the one that it hangs on.</summary>
public sealed class CollisionChecker : Component
{
    public bool isCrosses;

    private List<Renderer> thisRenderers = [];
    private Placement? parentModule;
    private bool intoBorder = true;
    private bool colliseOtherModule;

    public void CheckCrosses()
    {
        isCrosses = !intoBorder || colliseOtherModule;
        if (!isCrosses)
            return;

        SetColor(BuildPanel.Current.CollisionColor);
        BuildPanel.Current.CollisionModule();
    }

    public void SetColor(Color color)
    {
        foreach (var renderer in thisRenderers)
            renderer.Color = color;
    }

    protected override void OnCreated()
    {
        // Objects tagged as building triggers are left out, so the tint does not recolour the
        // markers of connecting points.
        thisRenderers = SceneObject
            .GetAllInChildren<Renderer>()
            .FindAll(renderer => renderer.SceneObject.Tag != Tags.BuildingTrigger);
        SceneObject.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.IsTrigger = true);
    }

    /// <summary>
    /// Read once per enabling: a selection that changes while the ghost stays enabled is not seen
    /// by Note.
    /// </summary>
    protected override void OnEnabled() => parentModule = BuildPanel.Instance?.GetCurrentSelectTrigger();

    protected override void OnTriggerEntered(Collider other) => Note(other);

    protected override void OnTriggerStayed(Collider other) => Note(other);

    // Contacts that last raise the flags again, within a step.
    protected override void OnTriggerLeft(Collider other)
    {
        (isCrosses, intoBorder, colliseOtherModule) = (false, true, false);
        SetColor(Color.White);
    }

    private void Note(Collider other)
    {
        if (other.SceneObject.Tag == Tags.StationBorder)
            intoBorder = false;
        else if (other.SceneObject.Tag == Tags.Module && other.Body?.Placement != parentModule)
            colliseOtherModule = true;

        CheckCrosses();
    }
}
