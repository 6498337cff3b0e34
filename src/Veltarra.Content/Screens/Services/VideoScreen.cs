using Veltarra.Content.Models;
using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The rewarded video: a commercial from the belt's own shipyard, in which its ships fly past one by one.</summary>
public static class VideoScreen
{
    /// <summary>Over everything, the loading screen included.</summary>
    private const int Order = 1000;
    private const float ShipSize = 288;
    private const float FlightPath = 160;

    public static SceneObject Build(VideoPlayback playback)
    {
        var ships = Array.ConvertAll(
            ["Kestrel", "Mole", "Manta"],
            key => Kit.Icon(ShipModels.Get(key).In(Livery.Friend).Icon, ShipSize)
        );
        var stage = Kit.Shape(Surfaces.Card with { Fill = Palette.Slate, FillEnd = Palette.Night })
            .Tall(ShipSize + Space.Huge);
        foreach (var ship in ships)
            stage.Holding(ship.Pinned(Anchor.Center));

        var bar = Kit.Bar(Palette.Energen).fillImage;
        var window = Kit.Window(
            "Video_Title",
            playback.Close,
            stage,
            Kit.Text("Video_Slogan").Large().Centered().Tinted(Palette.Amber),
            bar,
            Kit.Text("Video_Hint").Small().Muted().Centered()
        );

        playback.Advanced += Show;
        Show(0);
        return Roots.Interface("Video", Order, window);

        void Show(float watched)
        {
            bar.FillAmount = watched;
            for (var i = 0; i < ships.Length; i++)
                Fly(ships[i], watched * ships.Length - i - 0.5f);
        }
    }

    /// <param name="turn">0 in the middle of the ship's share of the video; it is gone a little beyond ±0.5.</param>
    private static void Fly(Image ship, float turn)
    {
        ship.Rect.AnchoredPosition = new Vector2(FlightPath * turn * (1 + 6 * turn * turn), 0);
        ship.Color = Color.White.WithAlpha(Scalar.InverseLerp(0.6f, 0.35f, MathF.Abs(turn)));
    }
}
