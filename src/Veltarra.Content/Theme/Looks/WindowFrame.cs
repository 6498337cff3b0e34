namespace Veltarra.Content.Theme;

/// <summary>A window's parts. It sits on the full-screen object that blocks the pointer and shows or hides it all.</summary>
public sealed class WindowFrame : Component
{
    public required Image Backdrop { get; init; }
    public required UiRect Frame { get; init; }
    public required Row Header { get; init; }
    public required Label Title { get; init; }
    public required Column Body { get; init; }

    /// <summary>None in a window that must be answered.</summary>
    public Button? CloseButton { get; init; }

    /// <summary>
    /// Without a height, it is as tall as its content. With one, it is at least that tall, and a window with more room
    /// above and below, as at 4:3, lets it grow as far as its content asks.
    /// </summary>
    public WindowFrame Resized(float width, float? height = null)
    {
        (Frame.Width, Frame.Height, Frame.MinHeight) = (width, null, height ?? 0);
        return this;
    }

    /// <summary>Puts an icon before the title.</summary>
    public WindowFrame Marked(Sprite icon)
    {
        Header.SceneObject.AddChild(Kit.Icon(icon, TextSize.Title).Tinted(Palette.Accent).SceneObject).SiblingIndex =
            Title.SceneObject.SiblingIndex;
        return this;
    }

    /// <summary>Puts something between the title and the close button: a balance, a badge, a filter.</summary>
    public WindowFrame WithInHeader(Node extra)
    {
        Header.SceneObject.AddChild(extra.SceneObject).SiblingIndex = Title.SceneObject.SiblingIndex + 1;
        return this;
    }
}
