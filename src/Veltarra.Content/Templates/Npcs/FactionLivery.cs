using Veltarra.Content.Models;

namespace Veltarra.Content.Templates;

/// <summary>Paints a computer pilot's ship in its faction's colours, once it has been given both.</summary>
public sealed class FactionLivery(AIController pilot) : Component
{
    protected override void OnStarted() => pilot.shipController.Require<ShipLook>().Wear(LiveryOf(pilot.FractionKey));

    private static Livery LiveryOf(string faction) =>
        faction switch
        {
            FractionKeys.Pirate => Livery.Pirate,
            FractionKeys.QuestPirate => Livery.Raider,
            "Guild" => Livery.Friend,
            _ => Livery.Neutral,
        };
}
