using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>What this version brings, and whom the game has to thank.</summary>
public static class NewsScreen
{
    /// <summary>Its <c>openMessageButton</c> is still to be placed.</summary>
    public static UpdateMessagePanel Build()
    {
        var button = TopBar.Button("TopBar_News", Icons.News).Hidden();
        var icon = button.Picture.Tinted(Palette.Amber);
        var sheet = Kit.Sheet("News").Hidden();
        var news = new UpdateMessagePanel
        {
            panel = sheet.Whole,
            openMessageButton = button.Whole,
            buttonPulsation = button.With(new SizePulsation { targetTransform = icon.Placement, speed = 0.3f }),
        };
        button.OnClick(news.OpenPanel);

        sheet.Holding(
            Kit.Window(
                    "News_Title",
                    news.ClosePanel,
                    Kit.Text("News_Intro").Large().Tinted(Palette.Amber),
                    Line(Icons.Mining, Palette.Mining, "News_Mine"),
                    Line(Icons.Station, Palette.Science, "News_Build"),
                    Line(Icons.Combat, Palette.Combat, "News_Fight"),
                    Line(Icons.Keyboard, Palette.Accent, "News_Keys"),
                    Kit.Heading("News_Credits"),
                    Kit.Text("News_Icons").Small().Muted(),
                    Kit.Text("News_Fonts").Small().Muted(),
                    Kit.Actions(Kit.Primary("Common_Ok", news.ClosePanel))
                )
                .Marked(Icons.News)
        );
        return Kit.Sheet("Version news", sheet).With(news);
    }

    private static Row Line(Sprite icon, Color color, string key) =>
        Kit.Row(Kit.IconCell(icon).Tinted(color), Kit.Text(key).Grow());
}
