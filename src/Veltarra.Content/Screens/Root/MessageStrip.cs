using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>A speaker's portrait and line, under the middle of the top bar.</summary>
public static class MessageStrip
{
    private const float Width = 720;
    private const float PortraitSize = 88;
    private const float MarkerHeight = 120;

    public static PanelMessage Build()
    {
        var portrait = Kit.IconCell(size: PortraitSize);
        var bubble = Kit.Element(
                "Speaker",
                new Image
                {
                    Shape = Surfaces.Window with { Radius = Surfaces.Round, Border = Palette.Accent, GlowSize = 0 },
                }
            )
            .Holding(Kit.Icon(Icons.Talk).Stretched(Space.Small))
            .Sized(Sizes.SmallControl)
            .Pinned(Anchor.BottomLeft)
            .Floating();

        // The bubble floats above its speaker, and like the speaker lies behind any window.
        bubble.With(new Lift { SortingOrder = CanvasOrder.WorldMarkers });
        bubble.Rect.Pivot = new Vector2(0.5f, 1 - MarkerHeight / Sizes.SmallControl);
        var message = new PanelMessage
        {
            icon = portrait.With(new ChangeableMaterialImage { Image = portrait, _material = ImageLook.Highlight }),
            textMessage = Kit.Paragraph(),
            iconSpeaking = bubble,
            callButton = Kit.Primary("Message_Answer", icon: Icons.Dialogue),
        };

        // Only the button catches the pointer: a message must not get in the way of flying.
        var strip = Kit.Row(portrait, message.textMessage.Grow(), message.callButton.OnClick(message.ClickCallButton))
            .Padded(new Edges(Space.Small, Space.Small, Space.Medium, Space.Small))
            .Wide(Width)
            .Pinned(Anchor.Top, y: -Sizes.TopBar);
        strip.With(
            new Box
            {
                Style = Surfaces.Window with { Border = Palette.Accent.WithAlpha(0.6f), GlowSize = Space.Medium },
            }
        );
        return Kit.Sheet("Message", bubble, strip).Hidden().With(message);
    }
}
