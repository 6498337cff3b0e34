namespace Veltarra.Game.Stations;

/// <summary>What the expeditions' screens draw alike.</summary>
internal static class ExpeditionViews
{
    /// <summary>Shows as many of the fixed views as there are things, and hides the rest.</summary>
    public static void Show<TView, T>(this TView[] views, List<T> things, Action<TView, T> draw)
        where TView : Component
    {
        foreach (var (index, view) in views.Index())
        {
            view.SceneObject.SetActive(index < things.Count);
            if (index < things.Count)
                draw(view, things[index]);
        }
    }

    /// <summary>Replaces the icons under the content by those of the point's possible rewards, without numbers.</summary>
    public static void ShowRewards(this ExpeditionPointData point, Template<IconAndCount> icon, SceneObject content)
    {
        content.DestroyChildren();
        point.PossibleRewards.ForEach(item => icon.Instantiate(content).Init(item, 0, isRequired: false));
    }

    public static void ShowFigures(this ShipSaveData ship, Label combat, Label mining, Label cargo, Label speed)
    {
        combat.Text = $"{EquipmentHelper.CalculateShipPower(ship, DamageType.combat):0.#}";
        mining.Text = $"{EquipmentHelper.CalculateShipPower(ship, DamageType.mining):0.#}";
        cargo.Text = $"{ship.GetFreePlaceInHold()}";
        speed.Text = $"{Scalar.RoundToInt(ExpeditionSettings.GetShipSpeedPercent(ship))}%";
    }
}
