namespace Veltarra.Game.Areas;

/// <summary>Follows a scanned asteroid on the screen, and shows what is left in it.</summary>
public sealed class ScannedAsteroidHud : Component
{
    public required ScannedResourceUI[] lines;
    public required UiRect _thisRTransform;

    /// <summary>Shown in place of the container when the scanner was too weak.</summary>
    public required SceneObject _unknownResource;
    public required UiRect container;
    public required float durationFadeIn;
    public required float durationFadeOut;
    public float minAsteroidSize = 1;
    public float maxAsteroidSize = 3;

    /// <summary>How far the label keeps from the centre of the largest asteroid, in canvas units.</summary>
    public required Vector2 offsetMultiplier;

    private Vector2 offset;
    private Asteroid? curAsteroid;
    private Routine? folding;

    public void Set(Asteroid asteroid)
    {
        curAsteroid = asteroid;
        offset =
            offsetMultiplier * Scalar.InverseLerp(minAsteroidSize, maxAsteroidSize, asteroid.Placement.LocalScale.X);
        asteroid.OnScannedStateChanged += OnScannedStateChanged;
        asteroid.OnDie += Hide;
        asteroid.OnDropPiece += RedrawLines;
        RedrawLines(asteroid);
        folding = StartRoutine(Fold(0, 1, durationFadeIn));
    }

    public void RedrawLines(Asteroid asteroid)
    {
        _unknownResource.SetActive(!asteroid.EnoughScanningPower);
        container.SceneObject.SetActive(asteroid.EnoughScanningPower);
        if (!asteroid.EnoughScanningPower)
            return;

        var used = 0;
        foreach (var resource in asteroid.Resources.Take(lines.Length))
        {
            if (resource.itemBatch.count > 0)
                lines[used++].Redraw(resource.itemBatch.data.icon);
        }

        for (var i = 0; i < lines.Length; i++)
            lines[i].SceneObject.SetActive(i < used);
    }

    public void Hide(Asteroid asteroid)
    {
        asteroid.OnScannedStateChanged -= OnScannedStateChanged;
        asteroid.OnDie -= Hide;
        asteroid.OnDropPiece -= RedrawLines;
        folding?.Stop();
        folding = StartRoutine(Close());
    }

    public void OnScannedStateChanged(bool scaned)
    {
        if (!scaned && curAsteroid is not null)
            Hide(curAsteroid);
    }

    public void UpdatePosition()
    {
        // An asteroid that came with an event can be cleared away without breaking.
        if (!curAsteroid.Exists())
            AsteroidScannedHudDrawer.Current.Hide(this);
        else if (Camera.Main is { } camera)
            _thisRTransform.ScreenPosition =
                camera.WorldToScreen(curAsteroid.Placement.Position).AsVector2() + offset * Screen.Scale;
    }

    protected override void OnAfterCamera() => UpdatePosition();

    private IEnumerable<Wait> Close()
    {
        foreach (var wait in Fold(1, 0, durationFadeOut))
            yield return wait;

        AsteroidScannedHudDrawer.Current.Hide(this);
    }

    /// <summary>Stops at the last step's width, which falls short of the goal by up to one frame's share.</summary>
    private IEnumerable<Wait> Fold(float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FrameTime)
        {
            container.Placement.LocalScale = new Vector3(Scalar.Lerp(from, to, elapsed / duration), 1, 1);
            yield return Wait.Frame;
        }
    }
}
