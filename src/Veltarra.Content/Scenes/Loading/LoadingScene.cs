/*
 * Yields two roots: the title picture, then a canvas that holds the title, a bar and a percentage.
 * A SceneLoading on that same canvas keeps hold of the bar and the label.
 */
using Veltarra.Content.Screens;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

public static class LoadingScene
{
    /// <summary>Over the persistent interface, which lives on between scenes.</summary>
    public const int Order = 900;

    public static IEnumerable<SceneObject> Build()
    {
        yield return TitleVista.Build();

        var loading = new SceneLoading { bar = Kit.Bar(Palette.Accent).fillImage, text = Kit.Value("0%").AtRight() };
        // Empty from the start, to agree with the 0% in the label.
        loading.bar.FillAmount = 0;
        var status = Kit.Column(Kit.Row(Kit.Text("Start_Loading").Muted().Grow(), loading.text), loading.bar);
        var title = TitleScreen.Build(status.Spaced(Space.Small));
        yield return Roots.Interface("Loading", Order, Kit.Blocker(darkness: 0), title).Add(loading).SceneObject;
    }
}
