namespace Veltarra.Content.Theme;

/// <summary>Fades a window in and lets it rise into place whenever it is shown, also while the game is paused.</summary>
internal sealed class Entrance(Group group, Layout centering) : Component
{
    private const float Duration = 0.14f;
    private const float FirstAlpha = 0.2f;

    private Edges rest;

    protected override void OnCreated() => rest = centering.Padding;

    protected override void OnEnabled() => StartRoutine(Enter());

    private IEnumerable<Wait> Enter()
    {
        for (var time = 0f; time < Duration; time += Clock.RealFrameTime)
        {
            Show(remaining: MathF.Pow(1 - time / Duration, 2));
            yield return Wait.Frame;
        }

        Show(remaining: 0);
    }

    private void Show(float remaining)
    {
        var drop = remaining * Space.Medium;
        group.Alpha = Scalar.Lerp(1, FirstAlpha, remaining);
        centering.Padding = rest with { Top = rest.Top + drop, Bottom = rest.Bottom - drop };
    }
}
