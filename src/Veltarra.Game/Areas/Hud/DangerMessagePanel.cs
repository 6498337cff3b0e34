using System.Globalization;

namespace Veltarra.Game.Areas;

/// <summary>Warns the player who has crossed the border, and destroys the ship that goes too far beyond it.</summary>
public sealed class DangerMessagePanel : Component
{
    public required Label messageText;

    private float? shownDistance;

    public bool overBorder { get; private set; }

    public void EnterBorder() => overBorder = true;

    public void ExitBorder() => overBorder = false;

    /// <param name="excess">How far beyond the border the ship is.</param>
    public void UpdatePanel(float excess, float maxExcess)
    {
        var isLost = excess > 0 && excess >= maxExcess;
        SceneObject.SetActive(excess > 0 && !isLost);
        if (isLost)
            DestroyShip();
        else if (excess > 0)
            ShowDistanceLeft(MathF.Round(maxExcess - excess, MidpointRounding.AwayFromZero));
    }

    // The language may have changed by the next time.
    protected override void OnDisabled() => shownDistance = null;

    private static void DestroyShip()
    {
        var health = MissionManager.Current.player.shipController.shipHealth;
        if (!health.isDead)
            health.SetDamage(float.MaxValue, float.MaxValue, DamageType.common, shooter: null);
    }

    private void ShowDistanceLeft(float distance)
    {
        if (distance == shownDistance)
            return;

        shownDistance = distance;
        var redLine = LocalizationManager.Localize(
            "DangerMessageRedLine",
            distance.ToString("0", CultureInfo.InvariantCulture)
        );
        messageText.Text = LocalizationManager.Localize(
            "DangerMessage",
            $"<color=red><size=42>{redLine}</size></color>"
        );
    }
}
