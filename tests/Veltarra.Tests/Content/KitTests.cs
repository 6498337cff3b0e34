/*
 * Tests the interface kit on the bare canvas of a KitBench, which is made anew for each test case
 * and disposed after it. Pieces are put up with Show, driven by simulated pointer, key and time,
 * and then judged by recorded callbacks, by their visible state or by LayoutCheck. One test turns
 * the layout check on itself with deliberate faults, so that its silence elsewhere means
 * something.
 */
using Veltarra.Content.Models;
using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;
using Veltarra.Desktop;
using Veltarra.Tests.Journeys.Driver;

namespace Veltarra.Tests.Content;

public sealed class KitTests : IDisposable
{
    private readonly KitBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(1280, 720, "En_en")]
    [InlineData(1280, 960, "Ru_ru")]
    [InlineData(3840, 2160, "En_en")]
    public void Every_piece_is_laid_out_soundly(int width, int height, string language)
    {
        // Size and language are set before the windows are built, so they are laid out for these
        // from the start.
        bench.Game.Runtime.Input.ScreenSize = new Vector2(width, height);
        LocalizationManager.Read();
        LocalizationManager.Language = language;
        var world = Stage.Add(new SceneObject("World"));
        world.Add(new Camera { Mask = Layers.Default });
        world.Add(new Backdrop { Sky = Skies.Belt });
        var ship = Template.Of(
            "Ship",
            () =>
                new SceneObject("Ship").Add(
                    new MeshRenderer { Mesh = ShipModels.Get("Kestrel").In(Livery.Player).Mesh }
                )
        );

        foreach (
            var (name, build) in new[]
            {
                ("controls", KitGallery.Controls),
                ("states", (Func<WindowFrame>)KitGallery.States),
            }
        )
        {
            var window = bench.Show(build());
            // A window without a model view skips this step.
            window.SceneObject.GetInChildren<RenderToUI>()?.CreateObject(ship);
            bench.Game.RunFrames();
            PictureTaker.Shared.SaveFrame($"{AppContext.BaseDirectory}/../../../kit/{name}-{width}x{height}.png");
            LayoutCheck.Verify(name);
            // The window is removed so that the next one is checked and pictured alone.
            window.SceneObject.Destroy();
        }
    }

    [Fact]
    public void A_window_blocks_what_is_behind_it_and_Esc_closes_only_the_top_one()
    {
        List<string> calls = [];
        var behind = Kit.Button("G_Repair", () => calls.Add("repair"));
        bench.Show(Kit.LargeWindow("G_Title", () => calls.Add("close lower"), behind));
        var upper = bench.Show(Kit.Dialog("G_Status", () => calls.Add("close upper")));

        // This click falls on the covered button and must record nothing. Escape then records only
        // the upper window's callback, which does not close anything by itself, so the test hides
        // that window before it clicks again.
        bench.Click(behind);
        bench.Tap(Key.Escape);
        upper.SceneObject.SetActive(false);
        bench.Click(behind);

        Assert.Equal(["close upper", "repair"], calls);
    }

    [Fact]
    public void A_list_says_why_it_is_empty_exactly_while_it_shows_no_row()
    {
        var list = Kit.List("G_Empty");
        bench.Show(Kit.LargeWindow("G_Title", null, list));
        // While the list has no row, the first label found in it is the reason.
        var reason = list.SceneObject.GetInChildren<Label>()!;
        Assert.True(reason.IsVisible);

        var row = list.Content.SceneObject.AddChild(Kit.Value("Row").SceneObject);
        Assert.False(reason.IsVisible);

        // A hidden row counts as no row, though it is still a child of the list.
        row.SetActive(false);
        Assert.True(reason.IsVisible);
    }

    [Fact]
    public void Tabs_start_silently_and_report_each_change_once()
    {
        List<int> picked = [];
        var tabs = Kit.Tabs(picked.Add, Kit.Tab(4, "G_Hull"), Kit.Tab(7, "G_Fuel"));
        bench.Show(Kit.Window("G_Title", null, tabs));
        // Neither of these calls may reach the callback. Of the two clicks that follow, only the
        // first changes the tab, so 7 is reported once.
        tabs.Initialize(4);
        tabs.Initialize(4);

        bench.Click(tabs.sortingButtons[1]);
        bench.Click(tabs.sortingButtons[1]);

        Assert.Equal([7], picked);
        Assert.Equal([0, 1], tabs.sortingButtons.Select(tab => tab.bodyImage.Color.A));
    }

    [Fact]
    public void A_held_arrow_steps_after_a_second_then_faster_also_in_a_pause_and_once_more_on_release()
    {
        var amount = Kit.AmountSlider();
        amount.thisSlider.Max = 1000;
        bench.Show(Kit.Window("G_Title", null, amount));
        // With time stopped, the arrow can step only if it counts time that ignores the scale.
        Clock.TimeScale = 0;
        var plus = amount.SceneObject.GetAllInChildren<SliderArrow>()[1].SceneObject.Rect.ScreenRect.Center;

        bench.Game.Runtime.Input.PointerDown(plus);
        // By 0.9 seconds there is no step, and by 1.1 there is one. After four more seconds of
        // holding, a single second brings 8 to 10 steps.
        Assert.Equal(0, StepsIn(0.9f));
        Assert.Equal(1, StepsIn(0.2f));
        StepsIn(4);
        Assert.InRange(StepsIn(1), 8, 10);

        bench.Game.Runtime.Input.PointerUp(plus);
        // The one step belongs to the release; had the repeat gone on, two seconds would bring
        // many more.
        Assert.Equal(1, StepsIn(2));
        Assert.Equal($"{amount.thisSlider.Value}", amount.textValue.Text);

        float StepsIn(float seconds)
        {
            var before = amount.thisSlider.Value;
            bench.Game.RunSeconds(seconds);
            return amount.thisSlider.Value - before;
        }
    }

    [Theory]
    [InlineData("is cut off")]
    [InlineData("pixels high")]
    [InlineData("raw key")]
    [InlineData("no glyph")]
    [InlineData("overlaps")]
    [InlineData("sticks out")]
    [InlineData("off the screen")]
    public void The_layout_check_finds_each_kind_of_fault(string fault)
    {
        bench.Game.Runtime.Input.ScreenSize = new Vector2(1280, 720);
        // Each arm builds a piece with the named fault. Kit.Value shows its text as given, so a
        // key passed to it stays raw. The last arm serves "off the screen", by pushing a button 20
        // past the right edge.
        Node faulty = fault switch
        {
            "is cut off" => Kit.Value("Far too long").Wide(60),
            "pixels high" => Kit.Element("Tiny", new Label { Text = "Tiny", Size = 20 }),
            "raw key" => Kit.Value("G_Title"),
            "no glyph" => Kit.Value("ก"),
            "overlaps" => Kit.Overlay(Kit.Value("One"), Kit.Value("Two")),
            "sticks out" => Kit.Row(Kit.Button("G_Repair"), Kit.Button("G_Cancel")).Wide(200),
            _ => Kit.Button("G_Repair").Pinned(Anchor.Right, x: 20),
        };
        bench.Show(Kit.Sheet("Sheet", faulty));

        // Other faults may be found beside the wanted one.
        Assert.Contains(LayoutCheck.Faults(), found => found.Contains(fault));
    }

    [Fact]
    public void The_layout_check_accepts_text_under_a_window()
    {
        // The second window lies over the first, and the covered text must not be reported as an
        // overlap.
        bench.Show(KitGallery.Controls());
        bench.Show(KitGallery.States());

        Assert.Empty(LayoutCheck.Faults());
    }
}
