/*
 * Init resets the flight, places the text and switches the object on. OnFrame then advances the
 * flight until timeMove has passed and switches the object off instead of destroying it, so Init
 * can start it again. Place runs after the camera, which keeps the text on its world point while
 * the camera moves.
 */
namespace Veltarra.Game.Interface;

/// <summary>A text that rises from a point of the world and fades.</summary>
public class FloatingPopup : Component
{
    public Vector2 offset;
    public Vector2 randomOffset;
    public required Label textValue;
    public required Group canvasGroup;
    public required float speedMove;
    public required float timeMove;

    /// <summary>The most that it is tilted either way, in degrees.</summary>
    public float randomrotationValue;

    private bool active;
    private PopupFlight flight;
    private Vector3 startPosition;
    private Vector2 randomizedOffset;

    /// <summary>A new draw at every reading.</summary>
    public float Rotation => Within(randomrotationValue);

    private UiRect thisRTransform => SceneObject.Rect;

    public FloatingPopup Init(string text, Vector3 worldPosition)
    {
        (active, flight, startPosition, canvasGroup.Alpha) = (true, default, worldPosition, 1);
        randomizedOffset = new Vector2(Within(randomOffset.X), Within(randomOffset.Y));
        Placement.LocalEulerAngles = new Vector3(0, 0, Rotation);
        textValue.Text = text;
        SceneObject.SetActive(true);
        // Placed at once, so the text does not wait for OnAfterCamera at the position of an
        // earlier flight.
        Place();
        return this;
    }

    protected override void OnFrame()
    {
        if (!active)
            return;

        // The timer is tested before it advances, so the step that reaches timeMove is still shown
        // and the object goes off a frame later.
        active = flight.Timer < timeMove;
        if (active)
            flight.Advance(speedMove, timeMove, canvasGroup);
        else
            SceneObject.SetActive(false);
    }

    protected override void OnAfterCamera() => Place();

    /// <summary>
    /// A reach of 5 draws a value between -5 and 5, and a reach of 0 gives 0 without a draw.
    /// </summary>
    private static float Within(float reach) => reach == 0 ? 0 : Rng.Range(-reach, reach);

    private void Place()
    {
        // Without a main camera the text stays where it was last placed.
        if (!active || Camera.Main is not { } camera)
            return;

        var shift = (flight.Moved + offset + randomizedOffset) * Screen.Scale;
        thisRTransform.ScreenPosition = camera.WorldToScreen(startPosition).AsVector2() + shift;
    }
}
