/*
 * Tests single interface widgets on a bench without a game: the slider's label, the scrolling
 * helpers, the smooth size fitter and the button controller. Each test builds its widget, changes
 * one input and compares the resulting text, position, size or colour.
 */
using Veltarra.Content.Theme;
using Veltarra.Tests.Content;

namespace Veltarra.Tests.Game.Interface;

public sealed class WidgetTests : IDisposable
{
    private readonly KitBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData((SliderType)0, 2.5f, "3")]
    [InlineData(SliderType.percent, 40, "40%")]
    [InlineData(SliderType.integerPiece, 1.25f, "2")]
    [InlineData(SliderType.integerPiece, 1.75f, "4")]
    [InlineData(SliderType.empty, 1.25f, "3")]
    [InlineData(SliderType.unchange, 7, "0")]
    public void A_slider_s_label_rounds_as_its_type_says(SliderType type, float value, string expected)
    {
        var amount = Kit.AmountSlider(type: type);
        (amount.multipliyer, amount.thisSlider.WholeNumbers, amount.thisSlider.Max) = (2, false, 100);

        amount.thisSlider.Value = value;

        Assert.Equal(expected, amount.textValue.Text);
    }

    [Fact]
    public void Snapping_scrolls_just_far_enough_to_show_a_row()
    {
        var rows = Enumerable.Range(0, 8).Select(_ => Kit.Shape(Surfaces.Card).Tall(100).Rect).ToList();
        var list = bench.Show(Kit.List("G_Empty", [.. rows]).Sized(400, 300));
        var view = list.Rect.Bounds;

        // Row 1 is already in sight at the top, so nothing may move.
        UIUtilities.SnapToElement(list, rows[1]);
        Assert.Equal(1, list.VerticalPosition);

        // Row 5 lies below the view, so the list moves until the bottom edges meet. On the way
        // back up to row 1 it is the top edges that meet.
        UIUtilities.SnapToElement(list, rows[5]);
        Assert.Equal(view.Min.Y, rows[5].BoundsIn(list.Rect).Min.Y, 0.01f);

        UIUtilities.SnapToElement(list, rows[1]);
        Assert.Equal(view.Max.Y, rows[1].BoundsIn(list.Rect).Max.Y, 0.01f);

        // Unlike snapping, this gives a row a set position: rows 4 and 5 lie a quarter of the
        // range apart, and the first and last rows reach the ends at 1 and 0.
        foreach (var (row, position) in new[] { (0, 1), (4, 0.5f), (5, 0.25f), (7, 0) })
        {
            UIUtilities.ScrollToSelectedElement(list, rows[row].SceneObject);
            Assert.Equal(position, list.VerticalPosition, 0.001f);
        }
    }

    [Fact]
    public void A_smooth_fitter_halves_the_gap_to_its_content_and_arrives()
    {
        // With a speed of 10 a frame of 0.05 seconds covers 10 * 0.05 = half of the gap, so one
        // frame leads from 100 to 200 on the way to 300.
        bench.Game.FrameTime = 0.05f;
        var content = Kit.Shape(Surfaces.Card).Sized(100);
        var smoothly = ContentSizeFitterSmoothly.FitMode.PreferredSizeSmoothly;
        var fitter = new ContentSizeFitterSmoothly
        {
            m_VerticalFit = smoothly,
            changeSizeSpeed = new(10),
            frameDelay = false,
        };
        var rect = bench.Show(Kit.Column(content).With(fitter)).SceneObject.Rect;
        bench.Game.RunSeconds(1);
        // Halving alone would only come close to 100, so the exact value shows that the fitter
        // closes the last small gap.
        Assert.Equal(100, rect.Size.Y);

        content.Tall(300);
        bench.Game.RunFrames();
        Assert.Equal(200, rect.Size.Y, 0.01f);
    }

    [Fact]
    public void A_button_disabled_before_it_is_first_shown_gets_its_colours_back()
    {
        var button = Kit.Button("G_Repair");
        var outliner = button.With(new UIOutlineController());
        var controller = button.With(
            new ButtonUIController
            {
                button = button,
                outliner = outliner,
                text = button.Caption,
            }
        );

        // Called before the button has been shown, so the controller must take note of the normal
        // colours before it dims the caption. Otherwise Enable would bring back the faded one.
        controller.Disable();
        bench.Show(button);
        Assert.Equal((false, 0.5f), (button.Interactable, button.Caption.Color.A));

        controller.Enable();
        Assert.Equal((true, Palette.Text), (button.Interactable, button.Caption.Color));
    }
}
