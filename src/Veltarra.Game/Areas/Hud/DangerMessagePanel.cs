using System.Globalization;

namespace Veltarra.Game.Areas;

/// <summary>Warns the player who has crossed the border, and destroys the ship that goes too far beyond it.</summary>
public sealed class DangerMessagePanel : Component
{
    public required Label messageText;

    private string? shownDistance;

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
            ShowDistanceLeft(MathF.Max(0, maxExcess - excess));
    }

    // The language may have changed by the next time.
    protected override void OnDisabled() => shownDistance = null;

    private static void DestroyShip()
    {
        var health = MissionManager.Current.player.shipController.shipHealth;
        if (!health.isDead)
            health.SetDamage(float.MaxValue, float.MaxValue, DamageType.common, shooter: null);
    }

    /// <summary>A whole number, and in the last half metre none at all.</summary>
    private void ShowDistanceLeft(float distance)
    {
        var written = distance.ToString("#", CultureInfo.InvariantCulture);
        if (written == shownDistance)
            return;

        shownDistance = written;
        var redLine = LocalizationManager.Localize("DangerMessageRedLine", written);
        messageText.Text = LocalizationManager.Localize(
            "DangerMessage",
            $"<color=red><size=42>{redLine}</size></color>"
        );
    }
}
